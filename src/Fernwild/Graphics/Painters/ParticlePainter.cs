/*
 * Draws each emitter's particles as instances of one shared square. Two rounds over the stage put
 * all glowing emitters after the others. For each emitter in turn, Gather refills the one list of
 * cards, which must be drawn before the next emitter overwrites it. Cards keep the emitter's own
 * order and are not sorted by depth.
 */
using System.Runtime.InteropServices;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Graphics.Painters;

/// <summary>Draws particles as small pictures, one call for each emitter.</summary>
internal sealed class ParticlePainter(GpuDevice device, PoseBlender poses)
{
    private static readonly Mesh Square = new MeshBuilder()
        .Face(Colour.White, new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0))
        .Build();

    private readonly List<Card> cards = [];

    /// <summary>The glowing ones come last, so that smoke never dims its own fire.</summary>
    public void Draw(in Pass pass)
    {
        Draw(pass, glowing: false);
        Draw(pass, glowing: true);
    }

    private void Draw(in Pass pass, bool glowing)
    {
        var emitters = Stage.All<ParticleEmitter>();
        for (var i = 0; i < emitters.Count; i++)
        {
            var settings = emitters[i].Settings;
            if (settings.Glows != glowing || !pass.Shows(emitters[i]))
                continue;
            Gather(pass, emitters[i]);
            if (cards.Count == 0)
                continue;
            // Of the pass's features only Curves is handed on, and glowing particles drop even
            // that.
            device.Shaders.Use("particle", glowing ? ShaderFeatures.Additive : pass.Features & ShaderFeatures.Curves);
            device.Bind(TextureSlot.Texture, settings.Texture ?? Patterns.SoftDot);
            device.SetSurface(blended: true, doubleSided: true);
            device.DrawInstances<Card>(device.Copy(Square), CollectionsMarshal.AsSpan(cards));
        }
    }

    private void Gather(in Pass pass, ParticleEmitter emitter)
    {
        cards.Clear();
        var (settings, view, frustum) = (emitter.Settings, pass.View, pass.Frustum);
        // Cards for the sky lie flat along the world's axes. The others take the camera's right
        // and up in world space, which are the first two columns of the view matrix.
        var (right, up) =
            settings.Facing == ParticleFacing.Sky
                ? (Vectors.Right, Vectors.Forward)
                : (new Vector3(view.M11, view.M21, view.M31), new Vector3(view.M12, view.M22, view.M32));
        var stretch = settings.Facing == ParticleFacing.Flight ? settings.Stretch : 1;

        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = Vector3.Lerp(particle.LastPosition, particle.Position, poses.Progress);
            // The radius is generous: at size 1 and stretch 2 the corners lie about 1.12 from the
            // centre, and the test allows 2.
            if (!frustum.Touches(centre, particle.Size * stretch))
                continue;
            Vector3 across;
            Vector3 along;
            if (settings.Facing == ParticleFacing.Flight)
            {
                along = particle.Velocity.Unit();
                // Being square to both the flight and the line of sight, this side turns the
                // streak about its path until it faces the eye.
                across = Vector3.Cross(along, centre - pass.Eye).Unit();
            }
            else
            {
                // Turns both axes together within the card's plane: at 90 degrees across becomes
                // up, and along becomes minus right.
                var (sin, cos) = MathF.SinCos(particle.Angle * Scalar.ToRadians);
                (across, along) = (right * cos + up * sin, up * cos - right * sin);
            }
            // The square's corners run from -1 to 1, so half the size on each side gives a card of
            // the full size.
            var half = particle.Size / 2;
            cards.Add(new(new(centre, 0), new(across * half, 0), new(along * half * stretch, 0), particle.Colour));
        }
    }

    /// <summary>A particle as the vertex shader reads it: its centre and two half sides.</summary>
    private readonly record struct Card(Vector4 Centre, Vector4 Across, Vector4 Up, Colour Tint);
}
