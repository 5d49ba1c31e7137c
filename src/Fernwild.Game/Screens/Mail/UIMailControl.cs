using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Screens.Mail;

/// <summary>The spot on the hub's mail button that shows while there is mail to collect.</summary>
public sealed class UIMailControl : SceneSingleton<UIMailControl>
{
    public required Node MailPoint { get; init; }

    public void RefreshMail() => MailPoint.Active = MailDay.Today.WaitingStep is not null || MailDay.Today.IsDue;

    protected override void OnStart() => RefreshMail();
}
