namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>What a feature is fixed to, which also decides its units.</summary>
public enum Site
{
    /// <summary>The tail, trunk or neck; in metres.</summary>
    Body,

    /// <summary>The skull; in head lengths.</summary>
    Head,

    /// <summary>The lower jaw; in head lengths, as if the mouth were shut.</summary>
    Jaw,

    /// <summary>The right fore limb; in metres.</summary>
    Arm,

    /// <summary>The right hind limb; in metres.</summary>
    Leg,
}
