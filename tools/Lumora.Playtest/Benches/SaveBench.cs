/*
 * Times the serializing of a large made-up save to a memory stream and the reading back of it.
 * Save and Load share that stream: Load reads what the last Save left there, and the printed size
 * is that of the same bytes, so saving has to be measured first. The save's own hooks before
 * saving and after loading count towards the times.
 */
namespace Lumora.Playtest;

/// <summary>Writing and reading a late-game save in its shipped form, in memory: the disk's own speed is left out.</summary>
internal sealed class SaveBench : Bench
{
    public override string Name => "save";

    protected override void Run(Stage stage)
    {
        stage.StartEmpty();
        var save = CreateLateGame();
        var serializer = new BsonDataSerializer();
        var file = new MemoryStream();

        void Save()
        {
            // Emptying the stream also takes its position back to the start, so each round
            // replaces the last one's bytes instead of adding to them.
            file.SetLength(0);
            save.OnBeforeSave();
            serializer.Serialize(file, save);
        }

        void Load()
        {
            file.Position = 0;
            serializer.Deserialize<GameSaveData>(file)!.OnAfterLoad();
        }

        Print("save_ms", Repeat(Save, rounds: 200).MeanMs);
        Print("load_ms", Repeat(Load, rounds: 200).MeanMs);
        Print("file_kb", file.Length / 1024.0);
    }

    private static GameSaveData CreateLateGame()
    {
        var save = new GameSaveData();
        for (var i = 0; i < 1000; i++)
        {
            var mission = save.GetMissionData($"CollectResource_Mission_{i}", createIfNotExists: true)!;
            (mission.Completed, mission.Tracked, mission.State) = (true, true, i);
            // The wood goes into the cell's own storage before its purchase is recorded; i + 1
            // keeps the first amount from being zero.
            save.AddResource($"Cell_{i}_Purchase", ResourceType.Wood, i + 1, null);
            save.PurchaseProduct($"Cell_{i}_Purchase");
        }

        for (var i = 0; i < 300; i++)
        {
            // The three remainders repeat together after 120 items, the least common multiple of
            // 40, 6 and 30, so the 300 items hold 120 different combinations.
            save.GetInventory().Add(new EquipmentItem($"knights_helmet_{i % 40}", (ItemRarity)(i % 6), i % 30));
            save.SetEmitterReviveTime($"Level/Zone_{i / 10}/Tree_{i}", Clock.UtcNow.AddSeconds(i));
            save.SetEmitterHealth($"Level/Zone_{i / 10}/Rock_{i}", i / 2f);
        }

        for (ResourceType type = 0; type < ResourceType.Count; type++)
        {
            save.AddResource(GameSaveData.PlayerStorage, type, 1000, null);
            // Halving pairs the types up: 0 and 1 share Factory_0, 2 and 3 share Factory_1.
            save.AddResource($"Factory_{(int)type / 2}", type, 50, null);
            save.GetResourceMineContainer($"Factory_{(int)type / 2}").UpdateLastIterationTime(0);
        }

        return save;
    }
}
