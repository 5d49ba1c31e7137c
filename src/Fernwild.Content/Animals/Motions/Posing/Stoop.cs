namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>How an animal brings its mouth down: legs, back and neck each give a part.</summary>
internal static class Stoop
{
    private const float Deepest = 1.8f;
    private const float SearchStep = 0.02f;

    private const float BipedLean = 21;
    private const float BipedCrouch = 0.13f;
    private const float QuadrupedLean = 5;
    private const float BackBend = 7;
    private const float NeckBelowLevel = 22;
    private const float HeadDown = 34;

    /// <summary>Adds a stoop; 1 is about what it takes to reach the ground.</summary>
    public static void Apply(BodyPose pose, float amount)
    {
        var figure = pose.Figure;

        // A long neck does the work alone, and spares the fore legs.
        var stiffness = figure.IsBiped ? 1 : MathF.Pow(figure.NeckAgility, 3);
        var lean = figure.IsBiped ? BipedLean : QuadrupedLean * stiffness;
        var back = BackBend * stiffness;
        var neck = Math.Max(0, figure.NeckRise) + NeckBelowLevel;
        pose.Body.Pitch += lean * amount;
        pose.Tail.Pitch -= 0.9f * lean * amount;
        pose.Spine.Pitch += back * amount;
        pose.Neck.Pitch += neck * amount;
        pose.Head.Pitch += (HeadDown - lean - back - neck) * amount;
        if (figure.IsBiped)
            pose.Hips += new Vector3(0, -BipedCrouch, -0.04f) * amount;
        pose.MoveHands(up: 0.2f * amount);
    }

    /// <summary>The least stoop that brings the mouth down to a height (in hip heights), or the one that comes nearest.</summary>
    public static float ToReach(float height, Figure figure)
    {
        var solver = new PoseSolver(figure);
        var goal = Math.Max(height * figure.HipHeight, 1.15f * Ground.LowestMouth(figure.Rig));
        var (best, lowest) = (0f, float.MaxValue);
        for (var amount = 0f; amount <= Deepest && lowest > goal; amount += SearchStep)
        {
            var pose = new BodyPose(figure);
            Apply(pose, amount);
            var mouth = solver.Solve(_ => pose).Position(figure.Mouth).Y;
            if (mouth < lowest)
                (best, lowest) = (amount, mouth);
        }
        return best;
    }
}
