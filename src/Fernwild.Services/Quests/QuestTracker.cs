using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Quests;

/// <summary>Keeps the running quest and its count on the screen.</summary>
public sealed class QuestTracker : Component, IAfterAnimation
{
    private const float FillPerSecond = 1.5f;

    private Quest? shown;
    private int shownCount;

    public required QuestJournal Journal { get; init; }

    /// <summary>These show only while a quest is running.</summary>
    public required Node[] Parts { get; init; }
    public required Picture Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Task { get; init; }
    public required Label Hint { get; init; }
    public required Label Count { get; init; }
    public required Picture Progress { get; init; }

    /// <summary>A quest has come on the screen, so that what is drawn of it may follow.</summary>
    public event Action<QuestDefinition>? Shown;

    public void AfterAnimation()
    {
        var quest = Journal.Running;
        foreach (var part in Parts)
            part.Active = quest is not null;
        if (quest is not null)
            Show(quest);
        shown = quest;
    }

    private void Show(Quest quest)
    {
        var definition = quest.Definition;
        if (quest != shown)
        {
            (Title.Text, Task.Text, Hint.Text) = (definition.Title, definition.Task, definition.Hint);
            (Icon.Sprite, Progress.Fill) = (definition.Icon, 0);
            Shown?.Invoke(definition);
        }
        if (quest != shown || quest.Counter != shownCount)
            Count.Text = $"{shownCount = quest.Counter} / {definition.Needed}";
        Progress.Fill = MathF.Min((float)quest.Counter / definition.Needed, Progress.Fill + FillPerSecond * Clock.Step);
    }
}
