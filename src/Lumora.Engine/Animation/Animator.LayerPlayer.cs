/*
 * Runs the states of one animation layer and cross-fades between them. On each update Animator
 * calls ChooseTransition on its layers, uses up the chosen triggers, calls Advance, and poses the
 * parts through MixInto and Drive if something may have moved. The playbacks lie oldest first with
 * the current state last, and their weights add up to about 1. Entering a state tells its
 * behaviours, which may call back into the animator, so Advance looks at the list again
 * afterwards.
 */
using System.Runtime.InteropServices;

namespace Lumora.Engine;

public sealed partial class Animator
{
    /// <summary>Runs one layer: its current state, and the states before it while they fade out.</summary>
    private sealed class LayerPlayer(Animator animator, AnimationLayer layer)
    {
        private const float MaxSpeed = 1000f;

        /// <summary>
        /// One scratch list for all players. SharesOf clears and refills it, so a loop over its
        /// result must not lead to another call of SharesOf.
        /// </summary>
        private static readonly List<(AnimationClip Clip, float Weight)> Shares = [];

        // The current state is the last; there is none until the first update or jump. Room for a fade is made with the
        // player, so that in a crowd its states lie beside it in memory and not among whatever the first update allocates.
        private readonly List<Playback> _playbacks = new(2);
        private double _eventsSentTo;
        private float _fade;
        /// <summary>
        /// Until the first Advance there is no pose to fade from, so Enter takes any fade as 0.
        /// </summary>
        private bool _hasAdvanced;

        public AnimationLayer Layer => layer;
        public AnimationTransition? Chosen { get; private set; }

        /// <summary>Its last pose will stand until the state changes.</summary>
        public bool IsSettled { get; set; }

        public StateInfo Info => InfoOf(Current.State, Current.Progress);

        /// <summary>
        /// Before a state is entered, the first one stands in at progress 0 without being stored.
        /// </summary>
        private Playback Current => _playbacks is [.., var last] ? last : new Playback { State = layer.States[0] };

        public void Reset()
        {
            _playbacks.Clear();
            (Chosen, _hasAdvanced) = (null, false);
        }

        /// <summary>
        /// The oldest trigger goes first; then ways from any state, then the state's own, in the order they were added. Only
        /// on one trigger does the state's own way go before one from any state, since it is the more particular.
        /// </summary>
        public void ChooseTransition()
        {
            var current = Current;
            Chosen = null;
            if (animator._setTriggers > 0)
                Consider(layer.TriggeredFromAny, current, null);
            // Ways into the current state are passed over: while their condition held they would
            // be chosen again and again, and shut out the state's own conditional ways.
            Consider(layer.ConditionalFromAny, current, current.State);
            var fromAny = Chosen;
            Consider(current.State.Transitions, current, null, sharing: fromAny?.Trigger);
        }

        /// <summary>
        /// With a fade the new state starts at weight 0 beside the old ones; without, it replaces
        /// them at weight 1. Events count from just before the phase, since CollectEvents leaves
        /// out its lower bound.
        /// </summary>
        public void Enter(AnimationState state, float phase, float fade)
        {
            var left = _playbacks.Count > 0 ? Info : (StateInfo?)null;
            (_fade, _eventsSentTo, IsSettled) = (_hasAdvanced ? fade : 0f, phase - 1e-3, false);
            if (_fade <= 0f)
                _playbacks.Clear();
            _playbacks.Add(new Playback { State = state, Progress = phase, Weight = _fade > 0f ? 0f : 1f });

            if (left is { } info)
            {
                // The list has already changed, so a behaviour that asks for the layer's state
                // during Exit gets the new one.
                TellAll(info.State.Behaviours, StateBehaviour.Call.Exit, info);
                TellAll(info.State.GroupBehaviours, StateBehaviour.Call.GroupExit, info, except: state.GroupBehaviours);
            }

            var entered = InfoOf(state, phase);
            TellAll(state.GroupBehaviours, StateBehaviour.Call.GroupEnter, entered, except: left?.State.GroupBehaviours);
            TellAll(state.Behaviours, StateBehaviour.Call.Enter, entered);
        }

        /// <summary>Answers whether the pose may have changed.</summary>
        public bool Advance(float seconds)
        {
            var chosen = Chosen;
            if (_playbacks.Count == 0)
                Enter(layer.States[0], 0f, 0f);
            // A way into the current state that does not restart it is dropped here, though its
            // trigger is already used up.
            if (chosen is not null && (chosen.Restarts || chosen.Target != Current.State))
                Enter(chosen.Target, 0f, chosen.Fade);

            // A behaviour may have deactivated the object.
            if (_playbacks.Count == 0)
                return false;

            _hasAdvanced = true;
            MoveOn(seconds);
            var (current, wasSettled) = (Current, IsSettled);
            // States that are fading out send no events.
            Strongest(current.State).CollectEvents(_eventsSentTo, current.Progress, animator);
            _eventsSentTo = current.Progress;
            IsSettled = _playbacks.Count == 1 && current.State.PhaseParameter is null
                && current.State.Motion is AnimationClip { Loops: false } && current.Progress >= 1.0;
            if (current.State.Behaviours.Count > 0)
                TellAll(current.State.Behaviours, StateBehaviour.Call.Update, Info);
            // The tick that settles still answers true, so that the last pose is written.
            // IsSettled is read afresh because a behaviour's Update may have entered another
            // state.
            return !(wasSettled && IsSettled);
        }

        public void MixInto(Rig rig)
        {
            foreach (var playback in _playbacks)
            {
                // Share and fade multiply: half of a state at weight 0.4 counts 0.2.
                foreach (var (clip, weight) in SharesOf(playback.State))
                    rig.Mix(clip, clip.Wrap(playback.Progress), weight * playback.Weight);
            }

            rig.CloseLayer();
        }

        public void Drive(Rig rig)
        {
            if (_playbacks is [.., var current] && Strongest(current.State) is { Drivers.Count: > 0 } clip)
                rig.Drive(clip, clip.Wrap(current.Progress));
        }

        private void Consider(
            List<AnimationTransition> transitions, in Playback current, AnimationState? exceptInto,
            AnimatorParameter? sharing = null)
        {
            foreach (var transition in transitions)
            {
                // An equal turn leaves the earlier choice standing, except that a state's own way
                // replaces one from any state on the same trigger. The Contains test then keeps a
                // second own way from replacing the first.
                if (transition.Target != exceptInto && transition.IsOpen(animator._values, current.Progress)
                    && (Chosen is null || Turn(transition) < Turn(Chosen)
                        || (sharing is not null && transition.Trigger == sharing && Chosen.Trigger == sharing
                            && !transitions.Contains(Chosen))))
                {
                    Chosen = transition;
                }
            }
        }

        /// <summary>
        /// Ways without a trigger come after all triggered ones.
        /// </summary>
        private float Turn(AnimationTransition transition) =>
            transition.Trigger is { } trigger ? animator._values[trigger.Index] : float.MaxValue;

        private void MoveOn(float seconds)
        {
            var playbacks = CollectionsMarshal.AsSpan(_playbacks);
            foreach (ref var playback in playbacks)
            {
                // Progress counts clip lengths: 0.1 s at speed 2 in a clip of 0.5 s adds 0.4.
                playback.Progress = playback.State.PhaseParameter is { } phase
                    ? MathX.Clamp01(animator._values[phase.Index])
                    : playback.Progress + seconds * SpeedOf(playback.State) / LengthOf(playback.State);
            }

            if (playbacks.Length == 1)
                return;

            var before = playbacks[^1].Weight;
            // The absolute value lets a fade finish when time runs backwards too.
            var weight = MathF.Min(before + MathF.Abs(seconds) / _fade, 1f);
            // Keeps the sum of weights: when the new state goes from 0.25 to 0.5, the others
            // shrink by 0.5 / 0.75, from 0.75 together to 0.5.
            foreach (ref var fading in playbacks[..^1])
                fading.Weight *= (1f - weight) / (1f - before);
            playbacks[^1].Weight = weight;
            // The span must not be used after either removal. The last fading state stays until
            // the current one has full weight, because a lone playback's weight is no longer
            // moved.
            if (weight >= 1f)
                _playbacks.RemoveRange(0, playbacks.Length - 1);
            else if (playbacks[0].Weight < 1e-3f && playbacks.Length > 2)
                _playbacks.RemoveAt(0);
        }

        /// <summary>
        /// The length is in seconds as played: 2 s at speed -4 gives 0.5. Speed 0 leaves it
        /// undivided.
        /// </summary>
        private StateInfo InfoOf(AnimationState state, double progress) =>
            new(state, LengthOf(state) / (SpeedOf(state) is not 0f and var speed ? MathF.Abs(speed) : 1f), (float)progress);

        private float SpeedOf(AnimationState state) => state.Speed
            * (state.SpeedParameter is { } factor ? MathX.Clamp(animator._values[factor.Index], -MaxSpeed, MaxSpeed) : 1f);

        private float LengthOf(AnimationState state)
        {
            if (state.Motion is AnimationClip only)
                return only.Length;

            // Shares of 0.25 of 1 s and 0.75 of 2 s give 1.75 s.
            var length = 0f;
            foreach (var (clip, weight) in SharesOf(state))
                length += clip.Length * weight;
            return length;
        }

        private AnimationClip Strongest(AnimationState state)
        {
            if (state.Motion is AnimationClip only)
                return only;

            // Of equal shares the first wins; with none, the empty clip stands in.
            var strongest = (Clip: AnimationClip.Empty, Weight: 0f);
            foreach (var share in SharesOf(state))
                strongest = share.Weight > strongest.Weight ? share : strongest;
            return strongest.Clip;
        }

        private List<(AnimationClip Clip, float Weight)> SharesOf(AnimationState state)
        {
            Shares.Clear();
            state.Motion.Collect(animator, 1f, Shares);
            return Shares;
        }

        private void TellAll(
            List<StateBehaviour> behaviours, StateBehaviour.Call call, StateInfo state, List<StateBehaviour>? except = null)
        {
            foreach (var behaviour in behaviours)
            {
                if (except?.Contains(behaviour) != true)
                    animator.Tell(behaviour, call, state);
            }
        }

        private struct Playback
        {
            public AnimationState State;
            /// <summary>
            /// Not wrapped, so a loop's third round runs from 2 to 3; Wrap turns it into a phase.
            /// </summary>
            public double Progress;
            public float Weight;
        }
    }
}
