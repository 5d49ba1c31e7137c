using System.Globalization;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Quests;

/// <summary>Draws a quest's offer: its texts one below the other, and all of its icons in one row.</summary>
public sealed class OfferView
{
    private readonly List<Node> drawn = [];
    private Widget? currentIconList;

    /// <summary>Raised with each quest that is drawn.</summary>
    public event Action<QuestDefinition>? Shown;

    // Each of these adds one more of its kind to the page.
    public required Func<Label> AddHeading { get; init; }
    public required Func<Label> AddBody { get; init; }
    public required Func<Widget> AddIconList { get; init; }
    public required Func<Widget, IconParts> AddIcon { get; init; }

    public void Show(QuestDefinition quest)
    {
        foreach (var node in drawn)
        {
            node.Active = false;
            node.Destroy();
        }
        drawn.Clear();
        currentIconList = null;
        foreach (var item in quest.Offer)
            AddContent(item);
        Shown?.Invoke(quest);
    }

    private void AddContent(OfferItem item)
    {
        switch (item)
        {
            case OfferItem.Heading:
                Keep(AddHeading()).Text = item.Text;
                break;
            case OfferItem.Body:
                Keep(AddBody()).Text = item.Text;
                break;
            case OfferItem.Icon icon:
                var (image, count, caption) = AddIcon(currentIconList ??= Keep(AddIconList()));
                (image.Sprite, caption.Text) = (icon.Image, icon.Text);
                (count.Text, count.Node.Active) = (icon.Count.ToString(CultureInfo.InvariantCulture), icon.Count > 1);
                break;
        }
    }

    private T Keep<T>(T widget)
        where T : Widget
    {
        drawn.Add(widget.Node);
        return widget;
    }

    /// <summary>The widgets of one icon.</summary>
    public sealed record IconParts(Picture Image, Label Count, Label Caption);
}
