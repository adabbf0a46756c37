/*
 * Walks the hero through one of two castle gates and checks where the gates lead with neither
 * passed, with one passed and with both recorded in the save.
 */
namespace Lumora.Game.Tests;

public sealed class CastleGateTests : HeroTest
{
    private const string Gates = """
        { "kind": "castle-gate", "id": "West", "at": [-5, 8] }, { "kind": "castle-gate", "id": "East", "at": [5, 8] }
        """;

    private static IntroCastleGate Gate(string id) => BaseGate.Instances.OfType<IntroCastleGate>().First(gate => gate._id == id);

    [Fact]
    public void The_first_gate_passed_leads_into_the_room_and_after_both_either_leads_out()
    {
        EnterYard("Intro", Gates);
        Assert.Equal([IntroCastleGate.First_Room_Scene, IntroCastleGate.First_Room_Scene], [Gate("West").TargetLevel, Gate("East").TargetLevel]);

        Hero._agent.Warp(Gate("West").Trigger.Transform.Position);
        TickUntil(() => Location.NullableInstance is { IsLoaded: true, LevelName: IntroCastleGate.First_Room_Scene });
        EnterYard("Intro", Gates);
        Assert.Equal([false, true], [Gate("West").Trigger.SceneObject.IsActive, Gate("East").Trigger.SceneObject.IsActive]);
        Assert.False(Gate("West")._hint!.IsActiveSelf);
        Assert.Equal(IntroCastleGate.First_Room_Scene, Gate("East").TargetLevel);

        // The pass is written straight to the save and the yard is not entered again, so West's
        // target must follow the save when it is read.
        Save.PassIntroCastleGate("East");
        Assert.Equal(IntroCastleGate.Second_Room_Scene, Gate("West").TargetLevel);
    }
}
