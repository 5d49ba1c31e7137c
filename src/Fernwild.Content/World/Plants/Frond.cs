using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.World.Plants;

/// <summary>An arching leaf or bough, from which ferns, cycads and conifers are all made. Angles are in degrees.</summary>
internal readonly record struct Frond(Vector3 Root, float Yaw, float Length, float Width, Colour Inner, Colour Outer)
{
    /// <summary>How steeply it leaves its root.</summary>
    public float Rise { get; init; }

    /// <summary>How far it has turned downward by its tip.</summary>
    public float Arch { get; init; }

    /// <summary>How far its edges hang below its rib, as a share of its width; negative for a V-shaped leaf.</summary>
    public float Hang { get; init; }

    private Vector3 Outward => Foliage.Heading(Yaw);

    /// <summary>Adds it as pairs of pointed leaflets along a rib.</summary>
    public void AddFeathered(MeshBuilder mesh, int pairs)
    {
        const float bareStalk = 0.1f;
        float step = (1 - bareStalk) / pairs;
        for (int i = 0; i < pairs; i++)
        {
            float along = bareStalk + i * step;
            int back = RibVertex(mesh, i == 0 ? 0 : along - step * 0.2f);
            int front = RibVertex(mesh, along + step);
            float middle = along + step * 0.5f;
            mesh.Triangle(back, front, EdgeVertex(mesh, middle, middle + step * 0.4f + 0.05f, 1));
            mesh.Triangle(front, back, EdgeVertex(mesh, middle, middle + step * 0.4f + 0.05f, -1));
        }
    }

    /// <summary>Adds only its outline, for the distance.</summary>
    public void AddPlain(MeshBuilder mesh)
    {
        const float widestAt = 0.48f;
        int rib = RibVertex(mesh, widestAt);
        var slim = this with { Width = Width * 0.75f };
        int left = slim.EdgeVertex(mesh, widestAt, widestAt, -1);
        int right = slim.EdgeVertex(mesh, widestAt, widestAt, 1);
        mesh.Quad(rib, right, RibVertex(mesh, 0), left);
        mesh.Quad(rib, left, RibVertex(mesh, 1), right);
    }

    private Vector3 RibAt(float along)
    {
        // The chord of a circular arc points the way the arc does at half its length.
        float halfTurn = Arch * Scalar.ToRadians * along / 2;
        float chord = Length * along * (halfTurn == 0 ? 1 : MathF.Sin(halfTurn) / halfTurn);
        var (up, forward) = MathF.SinCos(Rise * Scalar.ToRadians - halfTurn);
        return Root + (Outward * forward + Vectors.Up * up) * chord;
    }

    private int RibVertex(MeshBuilder mesh, float along) =>
        mesh.Vertex(RibAt(along), Colour.Lerp(Inner, Outer, along * 0.85f), (Vectors.Up + Outward * 0.55f).Unit());

    private int EdgeVertex(MeshBuilder mesh, float widthAt, float along, float side)
    {
        var across = Foliage.Heading(Yaw + 90) * side;
        float reach = Width / 2 * MathF.Pow(MathF.Sin(MathF.PI * (0.12f + 0.86f * widthAt)), 0.8f);
        return mesh.Vertex(
            RibAt(along) + (across + Vectors.Down * Hang) * reach,
            Colour.Lerp(Inner, Outer, 0.3f + along * 0.7f),
            (Vectors.Up + Outward * 0.55f + across * 0.35f).Unit()
        );
    }
}
