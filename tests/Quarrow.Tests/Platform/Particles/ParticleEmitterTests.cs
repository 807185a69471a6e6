/*
 * Checks particles against sums done by hand: their flight, even streams, bounded bursts and place
 * of birth. Each test boots the engine, attaches an emitter with a variation of one plain style,
 * moves, plays or switches it, and reads its particles once a picture has been prepared.
 */
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;

namespace Quarrow.Tests.Platform.Particles;

public class ParticleEmitterTests
{
    private static readonly ParticleStyle Plain = new(new Mesh([], [])) { Variety = 0, Life = 2 };

    public ParticleEmitterTests() => Engine.Boot(new PlatformServices(), new ContentLibrary());

    [Theory]
    [InlineData(0, 10, -4)]
    [InlineData(2, 4.3233f, -2.2707f)]
    public void AParticleFliesThroughTheWorldAndChangesOverItsLife(float drag, float x, float y)
    {
        ParticleEmitter emitter = Emit(Plain with
        {
            Burst = 1,
            Velocity = new(0, 0, 10),
            Gravity = new(0, -8, 0),
            Drag = drag,
            Sizes = [1, 3],
            Colours = [Colour.White, Colour.Black],
        });
        emitter.Node.Yaw = 90;
        emitter.Play();
        Draw(0);
        emitter.Node.Position = new(50, 50, 50);
        Draw(1);

        Particle particle = Assert.Single(emitter.Particles.ToArray());
        // The turn of 90 degrees makes local z into world x. Without drag, one second gives 10
        // along and 8 / 2 = 4 down; with a drag of 2 it gives 10 * (1 - e^-2) / 2 = 4.3233 along.
        // The emitter's later move to 50 must not carry the particle with it.
        Assert.Equal(0, Vector3.Distance(new(x, y, 0), particle.WorldMatrix.Translation), 0.01f);
        Assert.Equal(2, particle.WorldMatrix.M22, 0.01f);
        Assert.Equal(0.5f, particle.Tint.R, 0.01f);
        Draw(1.1f);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void AStreamIsEvenAtAnyFrameRateAndDiesAwayWhenSwitchedOff()
    {
        ParticleEmitter emitter = Emit(Plain with { Rate = 10 });
        emitter.Node.Position = new(10.5f, 0, 0);
        Draw(1.05f);
        // Births are spread over the emitter's way since it was added: ten a second at ten units a
        // second puts them at 0, 1 and so on up to 10, though a single picture brings them all.
        Assert.Equal(Enumerable.Range(0, 11), emitter.Particles.ToArray().Select(p => (int)MathF.Round(p.WorldMatrix.M41)).Order());

        Draw(30);
        Assert.InRange(emitter.Particles.Length, 19, 21);
        emitter.Emitting = false;
        Draw(1);
        Assert.InRange(emitter.Particles.Length, 9, 11);
        Draw(5);
        emitter.Emitting = true;
        Draw(0.25f);
        // Births at 0, 0.1 and 0.2 s make 3, so the time switched off leaves no backlog.
        Assert.Equal(3, emitter.Particles.Length);
    }

    [Fact]
    public void BurstsAreBoundedNeverLateAndLeaveTheRulesDiceAlone()
    {
        ParticleEmitter emitter = Emit(Plain with { Burst = 5, Scatter = Vector3.One });
        emitter.Play();
        Draw(3);
        Assert.True(emitter.Particles.IsEmpty);

        for (int i = 0; i < 50; i++)
        {
            emitter.Play();
            Draw(0.01f);
        }

        // The 250 particles asked for within half a second would all be alive still, so a limit
        // must have held them back.
        Assert.InRange(emitter.Particles.Length, 5, 20);
        Assert.Equal(new RandomSource(Engine.Services.Seed).Int(0, 1 << 30), Engine.Random.Int(0, 1 << 30));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABurstPlayedBetweenPicturesIsBornWhereTheEmitterThenWasAfterAnyWaitBetweenBursts(bool emitting)
    {
        ParticleEmitter emitter = Emit(Plain with { Burst = 1 });
        emitter.Emitting = emitting;
        emitter.Play();
        Draw(0);
        Draw(3);
        Assert.True(emitter.Particles.IsEmpty);

        // A second later, it is played on its way from 0 to 100, and drawn once it has come there.
        Draw(1);
        emitter.Node.Position = new(40, 0, 0);
        emitter.Play();
        Engine.Tick(0.5f);
        emitter.Node.Position = new(100, 0, 0);
        Draw(0);
        Assert.Equal(40, Assert.Single(emitter.Particles.ToArray()).WorldMatrix.M41, 0.001f);
    }

    private static ParticleEmitter Emit(ParticleStyle style) => Engine.Stage.Scene.Add(new Node()).Attach(new ParticleEmitter(style));

    private static void Draw(float after)
    {
        for (; after > 0; after -= Engine.LongestTickSeconds)
        {
            // Tick is handed all the time left but advances by the longest tick at most, which is
            // what the loop subtracts.
            Engine.Tick(after);
        }

        Engine.PrepareToDraw();
    }
}
