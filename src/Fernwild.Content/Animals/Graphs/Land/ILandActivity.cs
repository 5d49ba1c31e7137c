namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>
/// A group of states that belong together. It adds them when it is made, and joins them to the rest later.
/// </summary>
internal interface ILandActivity
{
    /// <summary>How much it may cut short.</summary>
    Urgency Urgency { get; }

    /// <summary>
    /// The ways into it from standing in a stance, or from the middle of something else for no stance.
    /// </summary>
    IEnumerable<Way> Entries(int? stance);

    /// <summary>Offers the ways between its states, and out of them.</summary>
    void Connect(Choices choices);
}
