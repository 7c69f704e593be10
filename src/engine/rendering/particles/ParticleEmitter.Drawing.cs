/*
 * Turns the living particles into quads in the camera's plane without changing their state. For
 * each one, Draw takes size and colour from its share of life, then applies sway, flutter and
 * stretch in that order, since stretch replaces the angle and lengthens what flutter has left.
 */
namespace Lull.Engine.Rendering;

// How particles look: rectangles that face the viewer.
public sealed partial class ParticleEmitter
{
    private const float SwaysPerSecond = 0.7f;

    /// <summary>How much of its light a fluttering particle loses when it is edge-on.</summary>
    private const float EdgeShade = 0.25f;

    public override void Draw(DrawList list)
    {
        var view = list.Camera?.Owner.Rotation ?? Quaternion.Identity;
        var (right, up) = (Vector3.Transform(Vector3.UnitX, view), Vector3.Transform(Vector3.UnitY, view));
        // World particles stored the emitter's scale in Unit at birth, while local ones hold 1
        // there and get today's scale here, so it counts once either way.
        var (matrix, unit) = IsLocal ? (Owner.Matrix, WorldUnit) : (Matrix4x4.Identity, 1);

        // Picture by picture, so that each is one batch however the particles are mixed.
        var pictures = Math.Max(1, Textures.Length);
        // With no textures there is still one pass, with a null texture, and the remainder below
        // never divides by zero.
        for (var picture = 0; picture < pictures; picture++)
        {
            var paint = new Paint(Textures.Length > 0 ? Textures[picture] : null, Blend);
            // A sprite 32 wide and 64 high doubles Aspect, so it keeps its proportions.
            var aspect = paint.Texture is Sprite sprite ? Aspect * sprite.Size.Y / sprite.Size.X : Aspect;
            foreach (ref readonly var particle in Particles)
                if (particle.TextureIndex % pictures == picture)
                    DrawOne(particle, paint, aspect);
        }

        void DrawOne(in Particle particle, Paint paint, float aspect)
        {
            var share = particle.Age / particle.Life;
            var scale = particle.Unit * unit;
            var half = new Vector2(1, aspect) * (particle.Size * SizeOverLife.At(share) * scale / 2);
            var color = Color * particle.Color * ColorOverLife.At(share);
            var centre = Vector3.Transform(particle.Position, matrix);
            var side = Num.Direction(particle.Degrees);
            // Taking away the wave's value at age 0 makes the sway begin at nothing, so a particle
            // does not jump aside at birth.
            if (Sway != 0)
                centre += right * (Sway * scale * (Wave(particle, SwaysPerSecond) - Wave(particle, 0)));
            if (Flutter != 0)
            {
                var facing = Wave(particle, Flutter);
                // A negative value turns the quad over, so the picture shows mirrored for that
                // half of the swing.
                half.Y *= facing;
                color = color.Darker(EdgeShade * (1 - MathF.Abs(facing)));
            }
            if (Stretch != 0)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, matrix);
                var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
                // The quad's long side points up at 0 degrees, hence the 90: a particle flying
                // right has angle 0, and -90 lays that side along right. Its own Degrees no longer
                // count.
                side = Num.Direction(seen.Angle - 90);
                // Half on each side: a seen speed of 10 with Stretch 0.1 adds 1 to the whole
                // length.
                half.Y += seen.Length() * Stretch / 2;
            }

            var across = (right * side.X + up * side.Y) * half.X;
            var along = (up * side.X - right * side.Y) * half.Y;
            var packed = list.Pack(color);
            list.Quad(
                paint,
                new(centre - across - along, Vector2.Zero, packed),
                new(centre + across - along, Vector2.UnitX, packed),
                new(centre + across + along, Vector2.One, packed),
                new(centre - across + along, Vector2.UnitY, packed)
            );
        }
    }

    /// <summary>A swing between -1 and 1 at roughly this rate, with a pace and phase of the particle's own.</summary>
    private static float Wave(in Particle particle, float perSecond) =>
        MathF.Sin(MathF.Tau * (particle.Age * perSecond * (0.6f + 0.8f * particle.Whim) + 17 * particle.Whim));
}
