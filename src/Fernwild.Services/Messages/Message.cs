namespace Fernwild.Services.Messages;

/// <summary>News of something that has happened, or a request, from a sender that does not know who listens.</summary>
/// <param name="Name">What it is about.</param>
/// <param name="Parameter">Which one of that kind.</param>
/// <param name="Value">Anything more that the listener needs.</param>
public readonly record struct Message(string Name, string Parameter, string Value = "")
{
    /// <summary>Whether both have the same name and parameter, whatever their values.</summary>
    public bool Matches(Message other) => Name == other.Name && Parameter == other.Parameter;
}
