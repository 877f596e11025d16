/*
 * Turns the births that Release recorded into camera-facing quads. Each quad's place, size and
 * colour are worked out from the particle's age and the values drawn at its birth, and nothing is
 * written back to the ring. A quad reaches from where the particle was Streak seconds ago to where
 * it is now.
 */
namespace Vantoro.Engine;

public sealed partial class ParticleSystem
{
    protected override void Build(MeshBuilder mesh, Camera camera)
    {
        (Vector3 eye, Vector3 right, Vector3 up) = (
            camera.Node.WorldPosition,
            camera.Node.Right,
            camera.Node.Up
        );

        // Oldest first, so that the young lie on top.
        for (int i = Math.Max(born - particles.Length, 0); i < born; i++)
        {
            ref Particle particle = ref particles[i % particles.Length];
            if (!particle.IsAliveAt(clock))
                continue;

            float age = MathF.Max(clock - particle.Birth, 0);
            float spent = Maths.Clamp01(age / particle.Life);
            Vector3 origin = style.Attached ? Node.TransformPoint(particle.Origin) : particle.Origin;
            // Where the view is taller than WidestView, particles grow in step and keep their size
            // on screen: 30 against 10 gives 3.
            float zoom = MathF.Max(camera.HeightAt(Vector3.Distance(eye, origin)) / style.WidestView, 1);
            // Growth eases out: at half of its life a particle has done 0.75 of it.
            float radius = particle.Size / 2 * zoom * float.Lerp(1, style.Growth, spent * (2 - spent));
            Vector3 head = origin + style.Travel(particle.Velocity, age) * zoom;
            Vector3 tail = origin + style.Travel(particle.Velocity, MathF.Max(age - style.Streak, 0)) * zoom;

            Vector2 heading = new Vector2(
                Vector3.Dot(head - tail, right),
                Vector3.Dot(head - tail, up)
            ).Normalized();
            // With no streak, or seen end-on, the path has no direction on screen, so tilt and
            // spin turn the quad.
            if (heading == Vector2.Zero)
                (heading.Y, heading.X) = MathF.SinCos((particle.Tilt + particle.Spin * age) * Maths.DegToRad);
            Vector3 ahead = (right * heading.X + up * heading.Y) * radius;
            Vector3 aside = (up * heading.X - right * heading.Y) * radius;

            Color color = style.ColorAt(spent);
            if (style.Twinkle > 0)
                color = color.WithAlpha(
                    color.A * Maths.Clamp01(0.5f + MathF.Sin(age * style.Twinkle * MathF.Tau + particle.Tilt))
                );
            mesh.Color = color;
            mesh.Outline(tail - ahead + aside, head + ahead + aside, tail - ahead - aside, outline);
        }
    }
}
