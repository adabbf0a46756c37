/*
 * Plays one entry of the library: first the sound, then the haptic, which may be held back or
 * delayed. The entries share the library's last emission time, by which one entry can quiet the
 * plain collection pulse of another.
 */
namespace Lumora.World;

internal sealed partial class FeedbacksLibrary
{
    /// <summary>A sound and the haptic that goes with it.</summary>
    internal sealed class Feedback
    {
        internal AudioClip? _sfx;
        internal SoundTirelger.DuckType _duckType;
        internal HapticFeedbackType _hapticFallback;
        internal float _baseDelay;

        /// <summary>For a while after this entry, the plain collection pulse keeps still.</summary>
        internal bool _delayCollectionFeedback;

        /// <summary>Without a source the sound manager plays it.</summary>
        public void Play(AudioSource? source = null, bool playHaptics = true)
        {
            // The duck type matters only on the sound manager's path; a given source plays the
            // clip without it.
            if (source.Exists())
                source.PlayOneShot(_sfx);
            else if (_sfx is not null)
                SoundTirelger.Instance?.PlaySfx(_sfx, _duckType);

            if (playHaptics)
                PlayHaptic(Instance);
        }

        private void PlayHaptic(FeedbacksLibrary library)
        {
            // Stamped before the check for None, so an entry without a haptic of its own still
            // quiets the pulse. With a hold of 1 and a stamp at 10.0, the base entry's haptic is
            // dropped at 10.4 and plays again from 11.0. Its sound is not affected.
            if (_delayCollectionFeedback)
                library._lastEmissionTime = Time.Real;
            else if (this == library._baseResourceFeedback
                && Time.Real < library._lastEmissionTime + library._collectionNegateTime)
                return;

            if (_hapticFallback == HapticFeedbackType.None)
                return;

            // The delay needs the sound manager to run it; without one the haptic fires at once.
            var delay = library.ForceGlobalDelay ? library.GlobalDelay : _baseDelay;
            if (SoundTirelger.Instance is { } sounds)
                sounds.Delayed(() => UiFeedback.TryVibrate(_hapticFallback), delay);
            else
                UiFeedback.TryVibrate(_hapticFallback);
        }
    }
}
