/*
 * Checks what AnalyticsHelper reports as levels, currencies, missions and intro steps go by. The
 * constructor listens to Zavido.Reported and keeps the text of each report, so most tests compare
 * a whole sequence, where a missing or extra report shows as much as a wrong one. The last two
 * tests read the analytics file on disk instead.
 */
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    private readonly List<string> _reports = [];

    public AnalyticsTests() => Zavido.Reported += report => _reports.Add(report.ToString());

    [Fact]
    public void TheFunnelClosesWhatIsOpen()
    {
        // Completing a level when none is open reports nothing. Stage b asks for 1 after a stood
        // at 4 and is reported as 5; c asks for 0 in a new level and becomes 1. The stage without
        // a name logs an error and leaves no report. Starting a level closes the open stage first,
        // then the open level.
        AnalyticsHelper.TrackLevelCompleted(1, "none open");
        AnalyticsHelper.TrackLevelStarted(7, "seven");
        AnalyticsHelper.TrackLevelStageStarted("a", 4);
        AnalyticsHelper.TrackLevelStageStarted("b", 1);
        AnalyticsHelper.TrackLevelStarted(5, "five");
        AnalyticsHelper.TrackLevelStageStarted("c", 0);
        AnalyticsHelper.TrackLevelStageStarted("", 1);
        AnalyticsHelper.TrackLevelStarted(8, "eight");

        ExpectError("without NAME");
        Assert.Equal(
            [
                "level_started(seven, 7)", "chunk_started(a, 4)", "chunk_started(b, 5)", "chunk_completed()",
                "level_completed(, 7, 0)", "level_started(five, 5)", "chunk_started(c, 1)", "chunk_failed()",
                "level_failed(5, 0)", "level_started(eight, 8)",
            ],
            _reports);
    }

    [Fact]
    public void MovementsCarryTheBalanceBeforeTheChange()
    {
        Save.CurrentTutorialTrackId = "track";
        AnalyticsHelper.LostItemsRestored += () => _reports.Add("restored");
        // The second argument is the balance after the change, and the report carries the one
        // before: 120 + 30 = 150 for the outcome, 120 - 30 = 90 for the income. A change of zero
        // and an empty source are not reported.
        AnalyticsHelper.OnCurrencyChanged(Currency.Gold, 120, -30, "shop");
        AnalyticsHelper.OnCurrencyChanged(Currency.Money, 120, 30, "sale");
        AnalyticsHelper.OnCurrencyChanged(Currency.Ticket, 120, -30, "shop");
        AnalyticsHelper.OnCurrencyChanged(Currency.Gold, 120, 0, "shop");
        AnalyticsHelper.OnCurrencyChanged(Currency.Gold, 120, 5, "");
        // Here too the total is the one before the change, 10 - 4 = 6. This source also raises
        // LostItemsRestored, after the movement has been reported.
        AnalyticsHelper.TrackResource(ResourceType.Wood, 10, 4, "restore_after_kill");

        const string Movement =
            """{"movement":"income","resource":"Wood","amount":4,"amount_total":6,"source":"restore_after_kill"}""";
        Assert.Equal(
            [
                "hard_outcome(30, 150, shop)", "soft_income(30, 90, sale)", "event(Ticket_outcome, 30, 150, shop, track)",
                $"event(resource_movement, 0, 0, {Movement}, track)", "restored",
            ],
            _reports);
    }

    [Fact]
    public void OnlyACompletedMissionSendsAndClearsTheIslandStep()
    {
        Save.IslandStepData.PetCount = 2;
        AnalyticsHelper.TrackIslandEvent("island_enter");
        Assert.Empty(_reports);

        // The island step goes out before the mission's own tutorial step, and its counters are
        // back at zero afterwards.
        Save.SetMissionCompleted("Bridge");
        Assert.Matches("""^event\(island_step, .*"petCount":2""", _reports[0]);
        Assert.Equal("tutorial_step(tutorial_quests, Bridge)", _reports[1]);
        Assert.Equal(0, Save.IslandStepData.PetCount);
    }

    [Fact]
    public void IntroEventsReachTheFileOncePerInstallation()
    {
        // Four calls over two runs in the same data folder must leave one line, so what was sent
        // has to be remembered across the restart as well as within a run.
        for (var run = 0; run < 2; run++)
        {
            ZavidoApp.Init();
            AnalyticsHelper.TrackIntroLevelZone1Passed();
            AnalyticsHelper.TrackIntroLevelZone1Passed();
            Restart();
        }

        var line = Assert.Single(File.ReadAllLines(Path.Combine(DataFolder.Path, Zavido.AnalyticsFileName)));
        Assert.Equal("Intro_Level_Zone_1_Passed", (string?)JObject.Parse(line)["values"]![0]);
    }

    [Fact]
    public void TheFileIsCappedAndKeepsTheNewestReports()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "a.jsonl");
        var file = new AnalyticsFile(path, maxBytes: 500);
        for (var i = 0; i < 100; i++)
            file.Append(new AnalyticsReport("item", [i]));

        // The sizes of all files in the folder are added up, so anything kept beside a.jsonl
        // counts towards the cap. The newest report must be the last line of a.jsonl itself.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(kept => new FileInfo(kept).Length), 500, 1200);
        Assert.EndsWith("[99]}", File.ReadLines(path).Last());
    }
}
