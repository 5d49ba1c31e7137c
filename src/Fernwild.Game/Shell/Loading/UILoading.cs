using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;

namespace Fernwild.Game.Shell.Loading;

/// <summary>A loading scene's script: it fills the bar as its target loads, perhaps shows an ad, and then gives way.</summary>
public sealed class UILoading : Component, IFrameUpdate
{
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private float fillTarget;

    public required Picture LoadingImage { get; init; }
    public required Label ProgressText { get; init; }

    /// <summary>The animal that walks along the bar.</summary>
    public Widget? DinoPos { get; init; }
    public float StartPosX { get; init; }
    public float LengthX { get; init; }

    /// <summary>Whole bars a second.</summary>
    public float ProgressBarSpeed { get; init; } = 2;
    public Label? PointsText { get; init; }
    public IReadOnlyList<string> PointString { get; init; } = ["Sliding screen to rotate camera", "Use props in time"];
    public string SceneToLoad { get; init; } = SceneNames.Game;
    public bool ShowAds { get; init; }

    public void FrameUpdate()
    {
        var fill = LoadingImage.Fill = Scalar.Approach(LoadingImage.Fill, fillTarget, Clock.Step * ProgressBarSpeed);
        ProgressText.Text = Percentages[(int)(fill * 100)];
        DinoPos?.Position = DinoPos.Position with { X = StartPosX + LengthX * fill };
    }

    protected override void OnStart()
    {
        PointsText?.Text = Rng.Pick(PointString);
        if (SceneToLoad.Length > 0)
            Run(Load());
    }

    private IEnumerable<Wait> Load()
    {
        var load = SceneLoader.Load(SceneToLoad, hold: true);
        // Waiting before the first look keeps a scripted run the same however fast the background work is.
        yield return Wait.NextTick;
        while (load.Progress < SceneLoad.Ready)
        {
            fillTarget = load.Progress;
            yield return Wait.NextTick;
        }
        fillTarget = 1;
        while (LoadingImage.Fill < 1)
            yield return Wait.NextTick;

        if (ShowAds)
            AdBreak.Take(this, () => load.Hold = false);
        else
            load.Hold = false;
    }
}
