/*
 * Checks the feedback library's sounds for loudness and checks that pooled audio points come back
 * with a full lifetime. The first test finds the library's private slots by reflection, the second
 * plays one effect far away and follows its point.
 */
using System.Reflection;

namespace Lumora.Game.Tests;

public sealed class FeedbackTests : RunningGameTest
{
    private static FeedbacksLibrary Library => FeedbacksLibrary.Instance;

    [Fact]
    public void EveryEntryHasASoundThatDoesNotClip()
    {
        // Array slots are matched by their element type and single ones by their own, so an entry
        // held either way is checked.
        var slots = typeof(FeedbacksLibrary).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(slot => (slot.FieldType.GetElementType() ?? slot.FieldType) == typeof(FeedbacksLibrary.Feedback));
        Assert.All(slots, slot =>
        {
            var value = slot.GetValue(Library);
            var entries = value as FeedbacksLibrary.Feedback[] ?? [(FeedbacksLibrary.Feedback)value!];
            Assert.NotEmpty(entries);
            Assert.All(entries, entry => Assert.InRange(entry._sfx!.MakeSamples().Max(MathF.Abs), 0.1f, 0.7f));
        });
    }

    [Fact]
    public void AnAudioPointLivesThreeSecondsEachTimeItIsTaken()
    {
        Library.PlayCreateProjectile(BulletType.Arrow, FarAway);
        var point = Assert.Single(AudioPointFactory.Instance.ActiveProducts);
        TickSeconds(2f);
        point.Destroy();

        Assert.Same(point, AudioPoint.Create(FarAway));
        // A full 180 ticks at 60 a second: the two seconds spent before Destroy must not shorten
        // the reused point's life.
        Assert.InRange(TickUntil(() => !point.SceneObject.IsActive), 179, 182);
    }
}
