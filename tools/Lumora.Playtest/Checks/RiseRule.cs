namespace Lumora.Playtest;

/// <summary>
/// The rise along the way the missions lead a player: each stage's boss and soldiers as strong as they are at the hero's
/// level when he gets there, and what its prices are worth at the market. None of its columns may fall from one stage to
/// the next; when one does, the whole table is printed beside the fall.
/// </summary>
internal sealed class RiseRule : IContentRule
{
    /// <summary>The main island's last purchase before the first voyage; its later prices count as a stage of their own.</summary>
    private const string LastBeforeVoyage = "Cell_Wharf";

    private const string MainIsland = "Level";

    // Hero levels as whole-game finds them on arriving (seed 3): the princess's island, then the kraken, whom the warship at
    // home sails to once her chart is whole, then the fishing island; back home the settlement's purchases, then the bamboo
    // island, and the hub's first arena.
    private static readonly Stage[] Stages =
    [
        new("main island", MainIsland, HeroLevel: 1, Prices: Share.BeforeVoyage),
        new("first cave", "Cave_1", HeroLevel: 1),
        new("second cave", "Cave_2", HeroLevel: 4),
        new("princess's island", "Princess_Island", HeroLevel: 7),
        new("kraken", "Kraken", HeroLevel: 9),
        new("fishing island", "DistantIsland_46_Fishing", HeroLevel: 10),
        new("settlement", MainIsland, HeroLevel: 10, Prices: Share.AfterVoyage, Fights: false),
        new("bamboo island", "DistantIsland_4_Bamboo", HeroLevel: 11),
        new("first arena", "Arena_Crypt", HeroLevel: 11),
    ];

    /// <summary>Which of a page's prices a stage counts: all, or those of the main island before or after its wharf.</summary>
    private enum Share
    {
        All,
        BeforeVoyage,
        AfterVoyage,
    }

    private static GameSettings Settings => GameSettings.Instance;

    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var rows = Stages.Select(stage => Measure(stage, content)).ToList();
        var problems = Falls(rows, "boss health", row => row.BossHealth)
            .Concat(Falls(rows, "boss hit", row => row.BossHit))
            .Concat(Falls(rows, "soldier health", row => row.SoldierHealth))
            .Concat(Falls(rows, "soldier hit", row => row.SoldierHit))
            .Concat(Falls(rows, "median price", row => row.Prices))
            .Concat(Falls(rows, "hero level", row => row.Stage.HeroLevel))
            .ToList();

        // The whole table, so that a fall is seen beside the rise around it.
        if (problems is not [])
            Print(rows);
        return problems;
    }

    private static void Print(List<Row> rows)
    {
        Console.WriteLine(
            $"  {"stage",-18} {"level",5}  {"boss",-14} {"health",6} {"hit",5}  {"soldier",7} {"hit",5}  {"prices",6}");
        foreach (var row in rows)
        {
            Console.WriteLine($"  {row.Stage.Title,-18} {row.Stage.HeroLevel,5}  {row.Boss,-14} {Figure(row.BossHealth),6} "
                + $"{Figure(row.BossHit),5}  {Figure(row.SoldierHealth),7} {Figure(row.SoldierHit),5}  {Figure(row.Prices),6}");
        }

        static string Figure(float? value) => value is { } known ? $"{known:0}" : "-";
    }

    private static IEnumerable<string> Falls(List<Row> rows, string column, Func<Row, float?> value)
    {
        Row? last = null;
        foreach (var row in rows.Where(row => value(row) is not null))
        {
            if (last is not null && value(row) < value(last))
                yield return $"the {column} falls from the {last.Stage.Title} ({value(last):0}) to the {row.Stage.Title} ({value(row):0})";
            last = row;
        }
    }

    private static Row Measure(Stage stage, ContentIndex content)
    {
        var level = stage.HeroLevel - 1;
        var foes = stage.Fights ? FoesOf(stage.Scene, content) : [];
        var bosses = foes.Where(foe => foe.Class == AIEnemyClass.Boss).ToList();
        var soldiers = foes.Where(foe => foe.Class == AIEnemyClass.Soldier).ToList();
        var row = new Row(stage)
        {
            Prices = PricesOf(stage),
            SoldierHealth = soldiers is [] ? null : soldiers.Average(foe => foe.GetHealth(level)),
            SoldierHit = soldiers is [] ? null : soldiers.Average(foe => HitOf(foe, level)),
        };

        if (stage.Fights && content.Components.Any(placed => placed.Source == stage.Scene && placed.Component is KrakenBoss))
            return row with { Boss = "Kraken", BossHealth = Settings.KrakenBossHealth, BossHit = Settings.KrakenBossTentacleDamage };

        return bosses.MaxBy(boss => boss.GetHealth(level)) is { } strongest
            ? row with { Boss = $"{strongest.Type}", BossHealth = strongest.GetHealth(level), BossHit = HitOf(strongest, level) }
            : row;
    }

    private static float HitOf(EnemyDescriptor foe, int level) =>
        foe.Attacks is [var first, ..] ? first.GetDamage(level, foe.DifficultyMultiplier) : 0f;

    /// <summary>The enemies placed in the level, those that its kraken calls up, and an arena's own set.</summary>
    private static List<EnemyDescriptor> FoesOf(string scene, ContentIndex content)
    {
        var types = new HashSet<AIEnemyType>();
        foreach (var (source, component) in content.Components.Where(placed => placed.Source == scene))
        {
            if (component is AIEnemy enemy)
                types.Add(enemy.Type);
            else if (component is KrakenBoss kraken)
                types.UnionWith(kraken._enemyTypes);
        }

        if (Settings.GetArenaEnemySet(scene) is { } arena)
            types.UnionWith(arena.EnemyClasses.Select(entry => entry.Type));
        return [.. types.Select(Settings.GetEnemyDescriptor).OfType<EnemyDescriptor>()];
    }

    /// <summary>The median of the stage's prices, each at what its resources fetch at the market.</summary>
    private static float? PricesOf(Stage stage)
    {
        var page = Settings.ProductsSettings._productPriceDescriptorsPages.FirstOrDefault(page => page.Id == stage.Scene);
        if (page is null)
            return null;

        var prices = page.PriceDescriptors.AsEnumerable();
        var split = page.PriceDescriptors.FindIndex(price => price._id == LastBeforeVoyage) + 1;
        if (stage.Prices == Share.BeforeVoyage)
            prices = prices.Take(split);
        else if (stage.Prices == Share.AfterVoyage)
            prices = prices.Skip(split);

        // Exhibits and their blueprints are bought when a find turns up, not on the way.
        var worths = prices.Where(price => !price._blueprintRequired && !IsBlueprint(price))
            .Select(price => (float)price._price.Sum(Worth))
            .Order()
            .ToList();
        return worths is [] ? null : (worths[(worths.Count - 1) / 2] + worths[worths.Count / 2]) / 2f;

        bool IsBlueprint(ProductEconomyDescriptor price) => price._id.EndsWith("Blueprint", StringComparison.Ordinal);
    }

    private static int Worth(ResourceSet line) => line.Type == ResourceType.Money
        ? line.Count
        : (Settings.GetResourceExchangeRate(line.Type) is { Count: > 0 } rate ? rate.Price * line.Count / rate.Count : 0);

    private sealed record Stage(string Title, string Scene, int HeroLevel, Share Prices = Share.All, bool Fights = true);

    private sealed record Row(Stage Stage)
    {
        public string Boss { get; init; } = "";
        public float? BossHealth { get; init; }
        public float? BossHit { get; init; }
        public float? SoldierHealth { get; init; }
        public float? SoldierHit { get; init; }
        public float? Prices { get; init; }
    }
}
