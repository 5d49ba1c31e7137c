namespace Fernwild.Game.Shell.Menus;

/// <summary>The entry of the player's name. A name of nothing but blanks counts as none.</summary>
public static class UILogin
{
    public static void OnNameInput(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return;
        SaveStore.PlayerName = value;
        UIStart.Instance?.NameNeeded.Active = false;
    }

    /// <summary>Enter in the field, or the button beside it: goes on with the name there, or asks for one.</summary>
    public static void OnCompleteInput(string value)
    {
        OnNameInput(value);
        if (string.IsNullOrWhiteSpace(value))
            UIStart.Required.AskForName();
        else
            StartGame();
    }

    public static void StartGame() => UIStart.Required.StartGame();
}
