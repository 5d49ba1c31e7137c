using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Engine.Widgets;

/// <summary>A switch that a click flips. Only the player's changes reach <see cref="Changed"/>.</summary>
public sealed class Toggle : Control, IClickTarget
{
    /// <summary>Shown while the toggle is on.</summary>
    public required Widget Mark { get; init; }

    public Action<bool>? Changed { get; set; }

    /// <summary>Toggles of which one at most is on, this one among them. A click never turns one of them off.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    /// <summary>A click on the one of its group that is already on is reported again.</summary>
    public bool Repeats { get; set; }

    public bool IsOn
    {
        get => Mark.Node.Active;
        set
        {
            Mark.Node.Active = value;
            for (var i = 0; value && i < Group?.Count; i++)
                Group[i].Mark.Node.Active = Group[i] == this;
        }
    }

    public void Click()
    {
        if (!Interactable || (IsOn && Group is not null && !Repeats))
            return;
        IsOn = Group is not null || !IsOn;
        Changed?.Invoke(IsOn);
    }
}
