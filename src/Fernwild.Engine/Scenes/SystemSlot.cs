namespace Fernwild.Engine.Scenes;

/// <summary>Where in the tick a system runs.</summary>
public enum SystemSlot
{
    /// <summary>First in the tick.</summary>
    Input,

    /// <summary>Between the fixed step and the frame update.</summary>
    Physics,

    /// <summary>Last in the tick, when everything has moved and the destroyed are gone.</summary>
    End,
}
