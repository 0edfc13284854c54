/*
 * Runs particle emitters frame by frame and checks how many particles live, how they move and what
 * quads they add to the draw list. Quiet makes an emitter that emits only what a test asks for,
 * and GetParticles copies the live particles out for inspection. Drawing tests use DrawnParticles
 * with a fixed Context and look only at the commands added after a remembered count. Each test
 * that creates an emitter opens a TestHost first; settings are made before the Step or Emit that
 * should use them.
 */
using System.Numerics;
using Zintaro.Engine.Tests.Core;

namespace Zintaro.Engine.Tests.Animation;

public sealed class ParticleEmitterTests
{
    /// <summary>Lets a test call the drawing a camera would.</summary>
    private sealed class DrawnParticles : ParticleEmitter
    {
        /// <summary>
        /// Opens Render to the tests, so they can pass a context of their own without setting up a
        /// camera.
        /// </summary>
        public void Draw(in RenderContext context) => Render(context);
    }

    /// <summary>
    /// With a rate of zero only bursts and Emit make particles, and a 10 s lifetime keeps them
    /// alive through tests that count them. The changes come in time although the component is
    /// already added, because auto play waits for the first step.
    /// </summary>
    private static T Quiet<T>(string name = "Particles", Vector3 position = default) where T : ParticleEmitter
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var ps = go.AddComponent<T>();
        ps.Emission.PerSecond = 0f;
        ps.Settings.StartLifetime = 10f;
        return ps;
    }

    [Fact]
    public void Bursts_emit_their_count_when_the_cycle_passes_them()
    {
        using var t = new TestHost();
        var ps = Quiet<ParticleEmitter>();
        // The burst times fall inside this one-second cycle: at 29 frames (0.483 s) the second is
        // still due, at 31 frames (0.517 s) it has been passed.
        ps.Settings.Duration = 1f;
        ps.Settings.Loop = false;
        ps.Emission.Bursts.Add(new ParticleBurst(0f, 12));
        ps.Emission.Bursts.Add(new ParticleBurst(0.5f, 5));
        t.Step();
        Assert.Equal(12, ps.ParticleCount);
        t.Step(28); // 0.483 s
        Assert.Equal(12, ps.ParticleCount);
        t.Step(2);
        Assert.Equal(17, ps.ParticleCount);
        // Two more seconds run well past the end of the cycle. Without looping no burst comes
        // again, and the count stays at 12 + 5.
        t.Step(120);
        Assert.Equal(17, ps.ParticleCount);
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsPlaying); // still playing while its particles live
    }

    [Fact]
    public void A_looping_cycle_repeats_its_bursts()
    {
        using var t = new TestHost();
        var ps = Quiet<ParticleEmitter>();
        // Loop is left alone, so this test also depends on looping being the default.
        ps.Settings.Duration = 1f;
        ps.Emission.Bursts.Add(new ParticleBurst(0f, 3));
        t.Step(150); // 2.5 s: cycles start at 0, 1 and 2
        // Three cycle starts of 3 particles each; the 10 s lifetime means none has died yet.
        Assert.Equal(9, ps.ParticleCount);
        Assert.True(ps.IsEmitting);
    }

    [Fact]
    public void The_rate_emits_evenly_and_the_cap_is_kept()
    {
        using var t = new TestHost();
        var ps = Quiet<ParticleEmitter>();
        ps.Emission.PerSecond = 30f;
        // 30 per second over 1.017 s is 30.5, and only whole particles count. The odd extra frame
        // keeps the result clear of rounding at exactly one second.
        t.Step(61); // 1.017 s
        Assert.Equal(30, ps.ParticleCount);

        ps.Settings.MaxParticles = 40;
        // 30 are alive and the cap is 40, so only 10 of the 50 asked for are made.
        ps.Emit(50);
        Assert.Equal(40, ps.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_drawn_lifetime_and_then_the_system_stops()
    {
        using var t = new TestHost();
        var ps = Quiet<ParticleEmitter>();
        ps.Settings.Duration = 0.1f;
        ps.Settings.Loop = false;
        ps.Settings.StartLifetime = new FloatRange(0.2f, 0.6f);
        ps.Emission.Bursts.Add(new ParticleBurst(0f, 20));
        // Emission is over after 0.1 s, and 0.15 s is still below the shortest lifetime of 0.2 s,
        // so all 20 must be there.
        t.Step(9); // 0.15 s
        var live = new List<Particle>();
        Assert.Equal(20, ps.GetParticles(live));
        Assert.All(live, p => Assert.InRange(p.Lifetime, 0.2f, 0.6f));
        // Finding lifetimes in both halves of the range shows that each particle draws its own
        // instead of sharing one.
        Assert.Contains(live, p => p.Lifetime < 0.4f);
        Assert.Contains(live, p => p.Lifetime > 0.4f);

        t.Step(18); // 0.45 s: the short-lived are gone
        // The list is refilled, not added to: it held 20 before and may hold at most 19 now.
        ps.GetParticles(live);
        Assert.InRange(live.Count, 1, 19);
        // 27 frames are 0.45 s, so a survivor must have been given about that long; 0.44 leaves a
        // little room for rounding.
        Assert.All(live, p => Assert.True(p.Lifetime > 0.44f));

        // 39 frames are 0.65 s, past the longest lifetime of 0.6 s. With emission over and no
        // particle left, the emitter stops by itself.
        t.Step(12); // 0.65 s
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsAlive);
    }

    /// <summary>
    /// Plays 0.75 s of a randomised emitter in a host of its own and returns the live particles, so
    /// that runs share nothing but the seed.
    /// </summary>
    private static List<Particle> RunSparkles(int seed)
    {
        using var t = new TestHost();
        // Seeding has to come before the first Step, where the first random values for particles
        // are drawn.
        t.World.Random.Reseed(seed);
        var ps = Quiet<ParticleEmitter>(position: new Vector3(1, 2, 0));
        ps.Settings.StartLifetime = new FloatRange(0.5f, 1.5f);
        ps.Settings.StartSpeed = new FloatRange(1f, 4f);
        ps.Settings.StartSize = new FloatRange(0.1f, 0.4f);
        ps.Settings.Gravity = 0.3f;
        ps.Settings.Space = ParticleSpace.World;
        ps.SpawnArea.Shape = SpawnAreaShape.Circle;
        ps.Emission.PerSecond = 40f;
        ps.Emission.Bursts.Add(new ParticleBurst(0f, 10));
        t.Step(45);
        var live = new List<Particle>();
        ps.GetParticles(live);
        return live;
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        var first = RunSparkles(42);
        var again = RunSparkles(42);
        var other = RunSparkles(43);
        Assert.True(first.Count > 20);
        // The lists come from separate hosts, so this holds only if particles compare by value, in
        // the same order.
        Assert.Equal(first, again);
        Assert.NotEqual(first.Select(p => p.Position), other.Select(p => p.Position));
    }

    [Fact]
    public void Gravity_pulls_down_and_the_cone_throws_along_the_objects_up_axis()
    {
        using var t = new TestHost();
        var falling = Quiet<ParticleEmitter>("Falling");
        // With no spawn area and no start speed, gravity is the only thing that moves this
        // particle.
        falling.SpawnArea.Enabled = false;
        falling.Settings.StartSpeed = 0f;
        falling.Settings.Gravity = 1f;
        falling.Emit(1);

        var thrown = Quiet<ParticleEmitter>("Thrown");
        // A quarter turn about Z points the object's up axis to -X, so a speed of 5 becomes a
        // velocity of (-5, 0). World space makes the velocity readable in those axes, and zero
        // angle and radius remove the spread.
        thrown.Transform.Rotation = Angles.AboutZ(90f);
        thrown.Settings.Space = ParticleSpace.World;
        thrown.SpawnArea.Angle = 0f;
        thrown.SpawnArea.Radius = 0f;
        thrown.Settings.StartSpeed = 5f;
        thrown.Emit(1);

        t.Step(30);
        var live = new List<Particle>();
        falling.GetParticles(live);
        Assert.Equal(-9.81f * 0.5f, live[0].Velocity.Y, 3);
        // Half a second of free fall is about 1.23 units, so -1 leaves room for the way frames add
        // up.
        Assert.True(live[0].Position.Y < -1f);
        thrown.GetParticles(live);
        Assert.Equal(-5f, live[0].Velocity.X, 4);
        Assert.Equal(0f, live[0].Velocity.Y, 4);
    }

    [Fact]
    public void A_circle_spawns_inside_its_radius_flying_outwards()
    {
        using var t = new TestHost();
        var ps = Quiet<ParticleEmitter>();
        ps.SpawnArea.Shape = SpawnAreaShape.Circle;
        ps.SpawnArea.Radius = 2f;
        ps.Settings.StartSpeed = 1f;
        // There is no Step before the reading, so positions and velocities are those of the spawn
        // itself.
        ps.Emit(200);
        var live = new List<Particle>();
        ps.GetParticles(live);
        Assert.All(live, p =>
        {
            Assert.True(p.Position.Length() <= 2.0001f);
            // The dot product is 1 when a velocity of length 1 points straight away from the
            // centre. Particles almost at the centre are left out because normalizing a length
            // near zero gives no reliable direction.
            if (p.Position.Length() > 1e-3f) Assert.Equal(1f, Vector2.Dot(Vector2.Normalize(p.Position), p.Velocity), 3);
        });
        // Some must land in the outer part, so an area that bunches them all near the centre
        // fails.
        Assert.Contains(live, p => p.Position.Length() > 1.5f);
    }

    /// <summary>
    /// Maps one unit to 100 pixels, turns Y to point down and puts the world origin at (540, 960).
    /// The point (3, 4) becomes (540 + 300, 960 - 400) = (840, 560).
    /// </summary>
    private static RenderContext Context(GameWorld world) =>
        new(world.DrawList.Screen, Matrix3x2.CreateScale(100f, -100f) * Matrix3x2.CreateTranslation(540f, 960f), 100f);

    [Fact]
    public void Each_particle_is_drawn_as_a_dot_quad_centred_on_it_with_its_size_and_colour()
    {
        using var t = new TestHost();
        var ps = Quiet<DrawnParticles>(position: new Vector3(3, 4, 0));
        ps.SpawnArea.Enabled = false;
        ps.Settings.StartSpeed = 0f;
        ps.Settings.StartSize = 2f;
        ps.Settings.StartLifetime = 1f;
        ps.Settings.StartColor = new Color(1f, 0.5f, 0f, 1f);
        ps.ColorOverAge.Enabled = true;
        ps.ColorOverAge.Color = new Gradient(new GradientKey(0f, Color.White), new GradientKey(1f, Color.White.WithAlpha(0f)));
        ps.SizeOverAge.Enabled = true;
        ps.SizeOverAge.Size = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        ps.Emit(1);

        var pass = t.World.DrawList.Screen;
        // The pass may already hold commands, so only those after this count belong to the draw
        // under test.
        var before = pass.Commands.Count;
        ps.Draw(Context(t.World));
        var quad = Assert.Single(pass.Commands.Skip(before));
        Assert.Equal(DrawKind.Quad, quad.Kind);
        Assert.Same(ParticleEmitter.DotTexture, quad.Texture);
        Assert.Equal(new Rect(0, 0, 1, 1), quad.Source);
        // A size of 2 is 200 pixels, so the quad reaches 100 to each side of (840, 560).
        Assert.Equal(new Vector2(740, 460), quad.Corners.TopLeft);
        Assert.Equal(new Vector2(940, 660), quad.Corners.BottomRight);
        // At age zero the gradient is opaque white and leaves the start colour as it is.
        Assert.Equal(new Color(1f, 0.5f, 0f, 1f), quad.Color);

        t.Step(30); // half its life: half the size, half the alpha
        before = pass.Commands.Count;
        ps.Draw(Context(t.World));
        quad = Assert.Single(pass.Commands.Skip(before));
        // Half of the 1 s lifetime halves the size curve: 2 * 0.5 * 100 = 100 pixels. Green stays
        // 0.5 because the gradient multiplies the start colour and only its alpha fades.
        Assert.Equal(100f, quad.Rect.Width, 1);
        Assert.Equal(new Vector2(840, 560), quad.Rect.Center);
        Assert.Equal(0.5f, quad.Color.A, 2);
        Assert.Equal(0.5f, quad.Color.G, 4);

        // A camera whose view lies elsewhere gets nothing; one that covers part of its target clips to it.
        before = pass.Commands.Count;
        // The quad now spans 790 to 890 across and 510 to 610 down, wholly outside this viewport,
        // so no command is added.
        ps.Draw(Context(t.World) with { Viewport = new Rect(0, 0, 100, 100) });
        Assert.Equal(before, pass.Commands.Count);
        var view = new Rect(0, 0, 1080, 648);
        ps.Draw(Context(t.World) with { Viewport = view, Clip = view });
        Assert.Equal(view, pass.Commands[^1].Clip);
    }

    [Fact]
    public void The_dot_is_solid_in_the_middle_and_clear_at_the_corners()
    {
        var dot = ParticleEmitter.DotTexture;
        Assert.Equal(32, dot.Width);
        var pixels = dot.Pixels!;
        // Pixels are stored row by row with four bytes each, alpha last: (16, 2) is byte (2 * 32 +
        // 16) * 4 + 3 = 323.
        byte AlphaAt(int x, int y) => pixels[(y * 32 + x) * 4 + 3];
        Assert.Equal(255, AlphaAt(16, 16));
        Assert.Equal(0, AlphaAt(0, 0));
        Assert.InRange(AlphaAt(16, 2), 1, 254); // the soft rim
    }

    [Fact]
    public void Local_particles_follow_their_object_and_world_particles_stay_put()
    {
        using var t = new TestHost();
        var local = Quiet<DrawnParticles>("Local");
        var world = Quiet<DrawnParticles>("World");
        world.Settings.Space = ParticleSpace.World;
        foreach (var ps in new[] { local, world })
        {
            ps.SpawnArea.Enabled = false;
            ps.Settings.StartSpeed = 0f;
            ps.Emit(1);
            // The move comes after the emission and no Step follows, so the drawing itself has to
            // bring in the object's new position. The local particle shifts by 200 pixels, the
            // world one stays at 540.
            ps.Transform.Position = new Vector3(2, 0, 0);
        }
        var pass = t.World.DrawList.Screen;
        var before = pass.Commands.Count;
        local.Draw(Context(t.World));
        world.Draw(Context(t.World));
        var drawn = pass.Commands.Skip(before).ToArray();
        Assert.Equal(new Vector2(740, 960), drawn[0].Rect.Center);
        Assert.Equal(new Vector2(540, 960), drawn[1].Rect.Center);
    }

    [Fact]
    public void A_sprite_replaces_the_dot_and_particles_draw_oldest_first()
    {
        using var t = new TestHost();
        var ps = Quiet<DrawnParticles>();
        // Only the size of the sheet matters: the sprite is its right half, which gives the source
        // (0.5, 0, 0.5, 1) as fractions of the sheet.
        var sheet = Texture2D.FromPixels(4, 2, new byte[4 * 2 * 4]);
        ps.Sprite = Sprite.Create(sheet, new Rect(2, 0, 2, 2), new Vector2(0.5f, 0.5f));
        ps.Settings.StartColor = Color.Red;
        ps.Emit(1);
        // The start colour is taken when a particle is emitted, so this change leaves the red one
        // alone.
        ps.Settings.StartColor = Color.Blue;
        ps.Emit(1);
        var pass = t.World.DrawList.Screen;
        var before = pass.Commands.Count;
        ps.Draw(Context(t.World));
        var drawn = pass.Commands.Skip(before).ToArray();
        Assert.Equal([Color.Red, Color.Blue], drawn.Select(c => c.Color));
        Assert.All(drawn, c => Assert.Same(sheet, c.Texture));
        Assert.Equal(new Rect(0.5f, 0f, 0.5f, 1f), drawn[0].Source);
    }

    [Fact]
    public void Auto_play_waits_for_the_first_step_and_stop_clears_on_request()
    {
        using var t = new TestHost();
        var ps = new GameObject("Confetti").AddComponent<ParticleEmitter>();
        // The settings below still count because playing begins with the first Step, not when the
        // component is added.
        Assert.False(ps.IsPlaying);
        ps.Emission.PerSecond = 0f;
        ps.Emission.Bursts.Add(new ParticleBurst(0f, 4));
        t.Step();
        Assert.True(ps.IsPlaying);
        Assert.Equal(4, ps.ParticleCount);
        ps.Stop();
        // Stop ends playing at once even though particles remain, unlike a cycle that runs out,
        // which counts as playing until the last one dies.
        Assert.False(ps.IsPlaying);
        Assert.True(ps.IsAlive);
        ps.Stop(clear: true);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Instances_get_their_own_copies_of_the_settings()
    {
        using var t = new TestHost();
        ParticleEmitter template;
        using (t.World.Scenes.CreateTemplate())
        {
            template = new GameObject("Sparkle").AddComponent<ParticleEmitter>();
            // Without auto play the copy stays idle until Play is called below.
            template.AutoPlay = false;
            template.Settings.StartSize = new FloatRange(0.2f, 0.3f);
            template.Emission.Bursts.Add(new ParticleBurst(0f, 6));
            template.SizeOverAge.Size = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        }
        var copy = EngineObject.Clone(template);
        Assert.False(copy.AutoPlay);
        Assert.Equal(new FloatRange(0.2f, 0.3f), copy.Settings.StartSize);
        Assert.NotSame(template.Emission, copy.Emission);
        // The copy is changed and the template checked, so a burst list or curve shared between
        // them would show up here.
        copy.Emission.Bursts.Add(new ParticleBurst(1f, 1));
        copy.SizeOverAge.Size.AddKey(0.5f, 3f);
        Assert.Single(template.Emission.Bursts);
        Assert.Equal(2, template.SizeOverAge.Size.Keys.Count);
        copy.Play();
        t.Step();
        // Only the burst at zero has been passed after one frame; the one added at 1 s is still to
        // come.
        Assert.Equal(6, copy.ParticleCount);
    }
}
