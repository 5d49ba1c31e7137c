using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Messages;

/// <summary>
/// The messages that an object sends when something happens to it. The rules pick one by its number, and the object's
/// template decides what it says.
/// </summary>
public sealed class MessageSender(params Message[] messages) : Component
{
    private readonly bool[] isSpent = new bool[messages.Length];

    /// <summary>Sends that message, if there is one.</summary>
    public void Send(int index)
    {
        if (index >= messages.Length)
            return;
        isSpent[index] = true;
        MessageBus.Current.Send(messages[index]);
    }

    /// <summary>Whether it has such a message, and has yet to send it since the object appeared.</summary>
    public bool Promises(Message wanted)
    {
        for (int i = 0; i < messages.Length; i++)
        {
            if (!isSpent[i] && messages[i].Matches(wanted))
                return true;
        }
        return false;
    }

    /// <summary>Nothing more is to be expected of the object until it appears anew.</summary>
    public void Retire() => Array.Fill(isSpent, true);

    protected override void OnEnable() => Array.Clear(isSpent);
}
