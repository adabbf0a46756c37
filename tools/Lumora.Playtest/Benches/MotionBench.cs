/*
 * Measures three loads one after another, each on a stage started afresh: walking characters,
 * looping particle emitters and looping sound sources. The first two time the whole game tick,
 * while the third times only the mixing of one tick's worth of samples. Run prints the three means
 * and adds up their allocations.
 */
namespace Lumora.Playtest;

/// <summary>The bare cost of animated characters, of particles and of mixing sound.</summary>
internal sealed class MotionBench : Bench
{
    private static readonly string[] Limbs = ["ArmL", "ArmR", "LegL", "LegR"];

    public override string Name => "motion";

    protected override void Run(Stage stage)
    {
        var (characters, particles, sound) = (MeasureCharacters(stage), MeasureParticles(stage), MeasureSound(stage));
        Print("tick_ms_200_characters", characters.MeanMs);
        Print("tick_ms_5000_particles", particles.MeanMs);
        Print("mix_ms_per_tick_32_voices", sound.MeanMs);
        Print("alloc_bytes_per_tick", characters.AllocatedBytes + particles.AllocatedBytes + sound.AllocatedBytes);
    }

    /// <summary>Twelve parts each, always between two gaits, with a second layer that swings the arms now and then.</summary>
    private static Timing MeasureCharacters(Stage stage)
    {
        stage.Start(null);
        var graph = new AnimationGraph("Walker");
        // The walkers' Speed of 0.5 lies halfway between the gaits at 0 and 1, so neither gait
        // alone fits and the two have to be blended.
        graph.State("Move", new MotionBlend("Speed", (0f, Gait(2f, 5f)), (1f, Gait(0.6f, 40f))));
        var arms = graph.AddLayer();
        var free = arms.State("Free");
        var chop = new AnimationClip("Chop", 0.7f).Swing("ArmL", x: 90f).Swing("ArmR", x: 90f).Swing("Chest", y: 20f);
        // Each state leads on to the other, so the layer goes round instead of ending in Chop.
        free.Then(arms.State("Chop", chop).Then(free));

        for (var i = 0; i < 200; i++)
        {
            var body = new SceneObject("Walker");
            var chest = body.AddChild("Hips").AddChild("Chest");
            chest.AddChild("Head").AddChild("Hat");
            foreach (var limb in Limbs)
                chest.AddChild(limb).AddChild(limb + "End");
            // The differing playback speeds let the walkers drift out of step with one another.
            body.Add(new Animator { Graph = graph, Speed = Rng.Range(0.8f, 1.2f) }).SetFloat("Speed", 0.5f);
        }

        return Repeat(GameLoop.Tick, rounds: 600);
    }

    private static AnimationClip Gait(float seconds, float angle)
    {
        var clip = new AnimationClip("Gait", seconds, loop: true).Bob("Hips", 0.1f, cycles: 2).Squash("Chest", 0.05f);
        // Four limbs with their ends and the four named parts make twelve. Clips address parts by
        // name, so these names must match those of the objects that MeasureCharacters creates.
        foreach (var part in Limbs.SelectMany(limb => new[] { limb, limb + "End" }).Concat(["Hips", "Chest", "Head", "Hat"]))
            clip.Swing(part, x: angle);
        return clip;
    }

    private static Timing MeasureParticles(Stage stage)
    {
        stage.Start(null);
        // 100 emitters at a rate of 50 come to 5,000; how long a particle lives is left to the
        // emitter's default.
        for (var i = 0; i < 100; i++)
            new SceneObject("Fountain").Add(new ParticleEmitter { PlayOnEnable = true, Loop = true, Rate = 50f, Gravity = 9f });
        return Repeat(GameLoop.Tick, rounds: 600);
    }

    private static Timing MeasureSound(Stage stage)
    {
        stage.Start(null);
        var clip = new AudioClip("Noise", [.. Enumerable.Range(0, Audio.SampleRate).Select(_ => Rng.Range(-0.1f, 0.1f))]);
        var group = new AudioMixer().AddGroup("Master/SFX/Effects");
        for (var i = 0; i < 32; i++)
            new SceneObject("Noise").Add(new AudioSource { Clip = clip, Group = group, Loop = true, PlayOnEnable = true });

        // Room for one tick of sound: the samples that fall in a tick, times the channels. The one
        // buffer serves all rounds, so it adds nothing to the allocations.
        var samples = new float[Audio.SampleRate / Time.TicksPerSecond * Audio.Channels];
        return Repeat(() => Audio.Render(samples), rounds: 600);
    }
}
