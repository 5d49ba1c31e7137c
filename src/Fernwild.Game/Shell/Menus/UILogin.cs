namespace Fernwild.Game.Shell.Menus;

/// <summary>The entry of the player's name. A name of nothing but blanks counts as none.</summary>
public static class UILogin
{
    public static void OnNameInput(string value)
    {
        if (!string.IsNullOrWhiteSpace(value))
            SaveStore.PlayerName = value;
    }

    public static void OnCompleteInput(string value)
    {
        OnNameInput(value);
        if (!string.IsNullOrWhiteSpace(value))
            StartGame();
    }

    public static void StartGame() => UIStart.Required.StartGame();
}
