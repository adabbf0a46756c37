/*
 * Turns the model library's characters and the effects into contact sheets of labelled cards.
 * GetExhibits picks the items and hands ContactSheet.Pages a method that puts one item on its
 * card; Pages then ticks the stage before the picture is ready. ShowStanding and ShowPose both go
 * through Stand, while ShowEffect times its start against the wait given to the effects' sheets.
 */
using System.Reflection;

namespace Lumora.Playtest;

/// <summary>Every character standing and as a portrait, three moments of every clip, and three of every effect.</summary>
internal sealed class CharacterSheets : IExhibitSource
{
    private static readonly float[] Phases = [0.3f, 0.5f, 0.8f];
    /// <summary>
    /// Ages in seconds. The last must stay the greatest: it is the wait for the whole sheet, and
    /// ShowEffect subtracts the other ages from it to get a delay.
    /// </summary>
    private static readonly float[] Moments = [0.1f, 0.3f, 0.55f];

    private static IEnumerable<Character> Cast => ModelLibrary.All.OfType<Character>();

    /// <summary>
    /// Poses are drawn once per figure type, since characters with the same figure share its clips;
    /// a Biped is represented by the hero. Effects are found by reflection over the public static
    /// fields whose type is exactly Effect, so a new field of that kind joins the sheets without a
    /// change here.
    /// </summary>
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        .. ContactSheet.Pages("characters", Cast, cardPixels: 270, character => character.Name, ShowStanding),
        .. ContactSheet.Pages("portraits", Cast, cardPixels: 180, character => character.Name, ModelSheets.ShowIcon),
        .. Cast.DistinctBy(character => character.Figure.GetType()).OrderBy(character => character.Name)
            .Select(character => character.Figure is Biped ? HeroModels.Hero : character)
            .SelectMany(character => ContactSheet.Pages(
                $"poses-{character.Figure.GetType().Name}",
                from clip in character.Figure.Graph.Clips.Except([AnimationClip.Empty]) from phase in Phases select (clip, phase),
                cardPixels: 135, pose => $"{pose.clip.Name} {pose.phase}", (pose, card) =>
                    ShowPose(character, pose.clip, pose.phase, card))),
        .. ContactSheet.Pages(
            "effects",
            from field in typeof(Effects).GetFields(BindingFlags.Public | BindingFlags.Static)
            where field.FieldType == typeof(Effect)
            from moment in Moments
            select (field.Name, Effect: (Effect)field.GetValue(null)!, moment),
            cardPixels: 180, shot => $"{shot.Name} {shot.moment} s", (shot, card) => ShowEffect(shot.Effect, shot.moment, card),
            wait: Moments[^1], paper: Paint.Sea),
    ];

    private static void ShowStanding(Character character, SceneObject card)
    {
        var size = character.Shape.Bounds.Size * character.Figure.Size;
        // The larger of height and width is fitted to 0.66 of a card, but counts as at least 2, so
        // small characters stay small: a height of 4 gives a scale of 0.165, a height of 1 still
        // gives 0.33.
        var scale = 0.66f / MathF.Max(size.Y, MathF.Max(size.X, 2f));
        Stand(character, card, scale, yaw: 205f, line: 0.009f);
    }

    private static void ShowPose(Character character, AnimationClip clip, float phase, SceneObject card)
    {
        var body = Stand(character, card, 0.27f, yaw: 130f, line: 0.011f, character.Figure is Biped ? ToolFor(clip) : null);
        // The animator is switched off because the stage still ticks after this, and it could
        // replace the sampled pose.
        body.Require<Animator>().Enabled = false;
        body.Add(new ClipPlayer { Clip = clip }).Sample(phase);
    }

    /// <summary>
    /// Clips other than chopping and mining get the sword, even those that are no attack.
    /// </summary>
    private static Model ToolFor(AnimationClip clip) =>
        clip == BipedClips.Chop ? ToolModels.Axe : clip == BipedClips.Mine ? ToolModels.Pickaxe : ToolModels.Sword;

    private static SceneObject Stand(Character character, SceneObject card, float scale, float yaw, float line,
        Model? tool = null)
    {
        // The stand sits 0.33 below the card's middle, so a figure scaled to 0.66 is roughly
        // centred. It carries the tilt and scale, leaving the body's own yaw separate.
        var stand = card.AddChild("Stand", Vector3.Down * 0.33f);
        (stand.Transform.LocalEulerAngles, stand.Transform.LocalScale) = (new Vector3(-22f, 0f, 0f), new Vector3(scale));
        var body = character.Spawn(stand, yaw: yaw);
        tool?.Spawn(body.Part(Sockets.Weapon).SceneObject);
        // This runs after the tool is spawned, so the tool's outline gets the same width as the
        // body's.
        foreach (var renderer in body.GetAllInChildren<MeshRenderer>())
            renderer.Overrides.Set("_Width", line);
        return body;
    }

    /// <summary>Starts it so late that it is this old when the picture is taken.</summary>
    private static void ShowEffect(Effect effect, float age, SceneObject card)
    {
        var vfx = effect.Spawn(card, Vector3.Down * 0.2f, scale: 0.17f);
        // With a last moment of 0.55, an age of 0.1 starts the effect after 0.45 s and an age of
        // 0.55 starts it without delay.
        Tween.After(Moments[^1] - age, () =>
        {
            vfx.Play();

            // A stream would have nothing to show yet.
            if (vfx.MainSystem!.Loop)
                vfx.MainSystem.Emit(3);
        });

        // The sheet's camera would see what lies on the ground edge on.
        foreach (var flat in vfx.SceneObject.GetAllInChildren<ParticleEmitter>().Where(e => e.Facing == ParticleFacing.Ground))
            (flat.Facing, flat.Stretch) = (ParticleFacing.Free, 0.4f);
    }
}
