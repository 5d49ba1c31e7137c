namespace Fernwild.Content.Quests;

/// <summary>How high the objects of a <see cref="Trail"/> are put.</summary>
internal enum TrailPlacing
{
    OnTheGround,

    /// <summary>Just over the ground, or for a swimmer in open water.</summary>
    Floating,

    /// <summary>High in the air.</summary>
    Aloft,
}
