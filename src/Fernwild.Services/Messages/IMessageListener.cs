namespace Fernwild.Services.Messages;

/// <summary>Receives the messages for which it has asked the <see cref="MessageBus"/>.</summary>
public interface IMessageListener
{
    void Receive(Message message);
}
