namespace Fernwild.Workbench.Shots;

/// <summary>The pictures of one area of the game. The shots command runs every class that implements this.</summary>
internal interface IShotList
{
    /// <summary>Picks the list on the command line, and starts the names of its files.</summary>
    string Area { get; }

    /// <summary>Starts the game, plays it to each place worth seeing and snaps it.</summary>
    void Take(Shoot shoot);
}
