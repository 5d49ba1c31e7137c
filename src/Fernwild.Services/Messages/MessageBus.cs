using Fernwild.Engine.Core;

namespace Fernwild.Services.Messages;

/// <summary>Carries messages to those who listen for their name and parameter, before the sending returns.</summary>
public sealed class MessageBus
{
    // Replaced and never changed, so that a listener may come or go while a message is being delivered.
    private (IMessageListener Listener, Message Wanted)[] subscriptions = [];

    public static MessageBus Current => Launch.State<MessageBus>();

    public void Listen(IMessageListener listener, Message wanted) =>
        subscriptions = [.. subscriptions, (listener, wanted)];

    public void Forget(IMessageListener listener) =>
        subscriptions = Array.FindAll(subscriptions, subscription => subscription.Listener != listener);

    public void Send(Message message)
    {
        foreach (var (listener, wanted) in subscriptions)
        {
            if (wanted.Matches(message))
                listener.Receive(message);
        }
    }
}
