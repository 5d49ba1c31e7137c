namespace Fernwild.Engine.Widgets.Layouts;

/// <summary>A rule that places a widget's children one after another.</summary>
public abstract class Layout
{
    /// <summary>Room kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    internal abstract float WidthOf(Widget owner);

    internal abstract float HeightOf(Widget owner, float width);

    internal abstract void Arrange(Widget owner, long pass);

    protected static int CountIn(Widget owner)
    {
        int count = 0;
        foreach (var _ in new LaidOut(owner))
            count++;
        return count;
    }

    protected float GapsBetween(int count) => Math.Max(0, count - 1) * Spacing;

    /// <summary>The length that each unit of <see cref="Widget.Grow"/> gets of what is spare.</summary>
    protected static float ShareOut(Widget owner, float spare)
    {
        float total = 0;
        foreach (var child in new LaidOut(owner))
            total += child.Grow;
        return total > 0 ? MathF.Max(0, spare) / total : 0;
    }

    /// <summary>Steps through the children that the layout places, without allocating.</summary>
    protected struct LaidOut(Widget owner)
    {
        private int index = -1;

        public readonly Widget Current => owner.Children[index];

        public readonly LaidOut GetEnumerator() => this;

        public bool MoveNext()
        {
            do index++;
            while (index < owner.Children.Count && Current.IgnoresLayout);
            return index < owner.Children.Count;
        }
    }
}
