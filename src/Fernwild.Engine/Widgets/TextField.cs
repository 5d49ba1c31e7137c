using System.Globalization;
using System.Text;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Engine.Widgets;

/// <summary>One line of text to type into. Only the player's edits reach the handlers.</summary>
public sealed class TextField : Control, IInputStep
{
    private const int RepeatAfterTicks = 20;
    private const int RepeatEveryTicks = 2;
    private const int BlinkTicks = 25;

    private readonly List<Rune> letters = [];
    private int caret;
    private long lastEditTick;
    private (Key Key, long Tick) lastKeyDown;

    public required Label Label { get; init; }

    /// <summary>A child of <see cref="Label"/>, anchored at its left edge.</summary>
    public required Widget Caret { get; init; }

    /// <summary>Shown while the field is empty, with the caret at its start.</summary>
    public Label? Hint { get; init; }

    public int MaxLength { get; init; } = 16;

    /// <summary>Has the keyboard for as long as it shows, as the one field of a window should.</summary>
    public bool HoldsFocus { get; set; }

    public Action<string>? Changed { get; set; }

    /// <summary>Editing ended, with Enter or, unless it holds the keyboard, a click elsewhere.</summary>
    public Action<string>? Finished { get; set; }

    public bool HasFocus => IsLive && WidgetInput.Current.Focus == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            letters.Clear();
            letters.AddRange(value.EnumerateRunes());
            caret = letters.Count;
        }
    }

    protected override float PressedZoom => 1;

    public void TakeFocus()
    {
        WidgetInput.Current.Focus = this;
        (caret, lastEditTick) = (letters.Count, Clock.Ticks);
    }

    public override void PressBegan(Vector2 screenPoint)
    {
        if (!Interactable)
            return;
        TakeFocus();
        // Words that run left put the gaps out of order.
        var x = Label.ToLocal(screenPoint).X;
        for (int gap = 0; gap <= letters.Count; gap++)
        {
            if (MathF.Abs(Label.GapBefore(gap) - x) < MathF.Abs(Label.GapBefore(caret) - x))
                caret = gap;
        }
    }

    public void InputStep()
    {
        if (!HasFocus)
            return;
        var caretBefore = caret;
        var edited = Insert(Controls.Typed) | Erase();
        MoveCaret();
        if (edited || caret != caretBefore)
            lastEditTick = Clock.Ticks;
        if (edited)
        {
            Label.Text = string.Concat(letters);
            Changed?.Invoke(Text);
        }
        if (Controls.WentDown(Key.Enter))
            FinishEditing();
    }

    public override void AfterAnimation()
    {
        base.AfterAnimation();
        Hint?.Opacity = letters.Count == 0 ? 1 : 0;
        Caret.Opacity = HasFocus && (Clock.Ticks - lastEditTick) / BlinkTicks % 2 == 0 ? 1 : 0;
        KeepCaretInSight();
        if (HasFocus)
            Caret.Position = new Vector2(CaretX(), 0);
    }

    /// <summary>A text too long for the field shows its start, and while it is edited, the part about the caret.</summary>
    private void KeepCaretInSight()
    {
        const float CaretRoom = 2;
        if (!HasFocus)
        {
            Label.Scroll = 0;
            return;
        }
        float x = Label.GapBefore(caret);
        float room = Label.Extent.X - CaretRoom;
        float scroll = Label.Scroll + Math.Max(0, x - room) + Math.Min(0, x);
        Label.Scroll = Math.Clamp(scroll, 0, Math.Max(0, Label.LineWidth - room));
    }

    /// <summary>Where the caret stands in the label; in an empty field, before the hint rather than across it.</summary>
    private float CaretX() =>
        letters.Count == 0 && Hint is { } hint
            ? Label.ToLocal(hint.ToScreen(new Vector2(hint.GapBefore(0), 0))).X
            : Label.GapBefore(caret);

    internal void FinishEditing()
    {
        if (!HoldsFocus)
            WidgetInput.Current.Focus = null;
        Finished?.Invoke(Text);
    }

    protected override void OnEnable()
    {
        if (HoldsFocus)
            TakeFocus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (WidgetInput.Current.Focus == this)
            WidgetInput.Current.Focus = null;
    }

    private bool Insert(string typed)
    {
        var countBefore = letters.Count;
        foreach (var letter in typed.EnumerateRunes())
        {
            if (letters.Count < MaxLength && Takes(letter))
                letters.Insert(caret++, letter);
        }
        return letters.Count != countBefore;
    }

    /// <summary>Whether a character may be typed: one that shows, and that the game can draw.</summary>
    public bool Takes(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Control or UnicodeCategory.Format)
        && Label.Draws(letter);

    private bool Erase()
    {
        if (Strikes(Key.Backspace) && caret > 0)
            letters.RemoveAt(--caret);
        else if (Strikes(Key.Delete) && caret < letters.Count)
            letters.RemoveAt(caret);
        else
            return false;
        return true;
    }

    private void MoveCaret()
    {
        caret = Math.Clamp(caret + (Strikes(Key.Right) ? 1 : 0) - (Strikes(Key.Left) ? 1 : 0), 0, letters.Count);
        if (Controls.WentDown(Key.Home))
            caret = 0;
        if (Controls.WentDown(Key.End))
            caret = letters.Count;
    }

    /// <summary>Whether a key acts in this tick: when it goes down, and again and again while it is held.</summary>
    private bool Strikes(Key key)
    {
        if (Controls.WentDown(key))
            lastKeyDown = (key, Clock.Ticks);
        var held = Clock.Ticks - lastKeyDown.Tick;
        return lastKeyDown.Key == key
            && Controls.IsHeld(key)
            && (held == 0 || (held >= RepeatAfterTicks && held % RepeatEveryTicks == 0));
    }
}
