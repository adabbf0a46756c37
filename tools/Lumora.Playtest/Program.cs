/*
 * Defines the playtest tool's command line, runs the chosen command and returns its result as the
 * process's exit code. Options and arguments are declared once and shared by the commands that
 * list them, and a command's action reads its values back from the parsed line. Commands that need
 * the game go through Perform, which builds a Stage from the line, hands it to the work and
 * disposes of it afterwards. The list and unicode-table commands need no game and act without a
 * Stage.
 */
using System.CommandLine;
using Lumora.Playtest;

var name = new Argument<string>("NAME");
var folder = new Argument<DirectoryInfo>("DIR");
var window = new Option<bool>("--window") { Description = "Play in a real window." };
var shots = new Option<DirectoryInfo>("--shots") { Description = "Keep screenshots in this folder; implies --window." };
// The default counts for commands that list this option; Perform repeats the 1 for those that do
// not, so change both together. The default of --size is repeated there in the same way.
var seed = new Option<int>("--seed") { Description = "Seeds the game's chance.", DefaultValueFactory = _ => 1 };
var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Play on this data folder instead of an empty one." };
var restarts = new Option<bool>("--restarts") { Description = "In first-island and whole-game, quit and start again after every mission." };
var only = new Option<string>("--only") { Description = "Only the exhibits whose name contains this text." };
var size = new Option<string>("--size") { Description = "The screen's size, as WxH.", DefaultValueFactory = _ => "540x960" };
var server = new Option<string>("--server")
{
    Description = "In cloud-save, a game server's address instead of a loopback one; else LUMORA_GAME_SERVER.",
};
var serverKey = new Option<string>("--server-key") { Description = "That server's key; else LUMORA_GAME_SERVER_KEY." };
var profile = new Option<string>("--profile")
{
    Description = "The profile id whose cloud saves the run replaces; else LUMORA_PROFILE_ID, else a new one.",
};

Command list = new("list", "Lists the scenarios and benchmarks.");
list.SetAction(_ =>
{
    Discovery.All<Scenario>().ForEach(scenario => Console.WriteLine($"{(scenario.IsLong ? "long" : "run")} {scenario.Name}"));
    Discovery.All<Bench>().ForEach(bench => Console.WriteLine($"bench {bench.Name}"));
});

Command run = new("run", "Plays a scenario.") { name, window, shots, seed, dataDir, size, restarts, server, serverKey, profile };
run.SetAction(line => Perform(line, stage => Discovery.Named<Scenario>(line.GetRequiredValue(name)).Play(stage)));

// Separate from the gallery's --only, because the text selects by other things here. No command
// lists both, so the shared name does not clash.
var checkOnly = new Option<string>("--only")
{
    Description = "Only the work and the problems that name this text: a file such as levels/Island_1.json, a rule, a kind such as template.",
};
// Leaves two processors free within the bounds of 1 and 8: 2 processors give 1 job, 6 give 4 and
// 16 give 8.
var jobs = new Option<int>("--jobs")
{
    Description = "Processes that run the exhibits meanwhile.",
    DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount - 2, 1, 8),
};
var queue = new Option<string>("--queue")
{
    Description = "Run the exhibits taken from the queue in this folder, shared with other helpers, and print what is found.",
    Hidden = true,
};
Command check = new("check", "Loads all content and reports every problem.") { checkOnly, jobs, queue };
check.SetAction(line => Perform(line, stage =>
    ContentCheck.Run(stage, new CheckScope(line.GetValue(checkOnly), line.GetValue(queue)), line.GetValue(jobs))));

Command gallery = new(
    "gallery", "Takes a picture of every screen and level, and of the models and icons.") { folder, size, only };
gallery.SetAction(line => Perform(line, stage => Gallery.Run(stage, line.GetValue(only))));

// Takes no --window, so the stage starts without one; a benchmark that draws has to call
// OpenWindow itself.
Command bench = new("bench", "Measures and prints figures.") { name, size };
bench.SetAction(line => Perform(line, stage => Discovery.Named<Bench>(line.GetRequiredValue(name)).Measure(stage)));

var minutes = new Option<float>("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 5f };
Command monkey = new("monkey", "Plays at random and looks for errors.") { seed, minutes, window, shots, dataDir, size };
monkey.SetAction(line => Perform(line, stage => new Monkey(stage).Play(line.GetValue(minutes))));

var rounds = new Option<int>("--rounds") { Description = "How often to kill it.", DefaultValueFactory = _ => 100 };
Command crash = new("crash", "Kills the real program while it saves, also at sea, and checks what is left. On Linux.")
{
    seed, rounds,
};
crash.SetAction(line => Perform(line, stage => new CrashTest(stage).Run(line.GetValue(rounds))));

// Not the shared folder argument, because Perform takes that one for a picture folder and would
// turn the window on. The default makes DIR optional.
var savesFolder = new Argument<DirectoryInfo>("DIR")
{
    Description = "Where the saves and their index go.",
    DefaultValueFactory = _ => new DirectoryInfo(EmbeddedSavesRepository.SaveAssetsRoot),
};
Command saves = new("saves", "Makes the console's prepared saves by playing the scenarios that reach them.") { savesFolder };
saves.SetAction(line => Perform(line, stage => EmbeddedSaves.Make(stage.Options, line.GetRequiredValue(savesFolder).FullName)));

// Options of its own under names that crash and monkey also use, since the defaults differ: 6
// rounds here against 100, and 2 minutes against 5.
var fuzzRounds = new Option<int>("--rounds") { Description = "How many damaged saves to play.", DefaultValueFactory = _ => 6 };
var fuzzMinutes = new Option<float>("--minutes") { Description = "Game minutes to play each.", DefaultValueFactory = _ => 2f };
Command fuzz = new("fuzz", "Damages the prepared saves at random, and plays the game on each.") { seed, fuzzRounds, fuzzMinutes };
fuzz.SetAction(line => Perform(line, stage => new SaveFuzz(stage).Run(line.GetValue(fuzzRounds), line.GetValue(fuzzMinutes))));

var source = new Argument<FileInfo>("UNICODE-DATA");
var target = new Argument<FileInfo>("TABLE");
Command unicodeTable = new(
    "unicode-table", "Makes the table of right-to-left characters from UnicodeData.txt.") { source, target };
unicodeTable.SetAction(line =>
{
    // Lazy: no line is read or parsed until the records are enumerated below.
    var records = File.ReadLines(line.GetRequiredValue(source).FullName).Select(UnicodeTableRecord.Parse);
    // The list is filled before the target is created, so a source that is missing or does not
    // parse leaves an existing table as it was.
    UnicodeTable.Write([.. records.Where(record => record.IsRightToLeft)], line.GetRequiredValue(target).Create());
});

// A command can be called only once it is listed here.
RootCommand root = new("Plays, checks, pictures and measures Lumora.")
{
    list, run, check, gallery, bench, monkey, crash, fuzz, saves, unicodeTable,
};
return root.Parse(args).Invoke();

// Exit codes: 0 when the work succeeds, 1 when it reports failure, 2 when a PlaytestException
// stops it, which includes a malformed --size.
int Perform(ParseResult line, Func<Stage, bool> work)
{
    try
    {
        // A picture folder comes from --shots or from the gallery's DIR, and either one turns the
        // window on, since Shot saves nothing without it. An option that the command does not list
        // reads as null or false here.
        var pictures = line.GetValue(shots) ?? line.GetValue(folder);
        // Disposed on leaving the try, also when the work throws: that quits the game and deletes
        // the temporary folders, but not a folder given with --data-dir.
        using var stage = new Stage(new StageOptions
        {
            InWindow = line.GetValue(window) || pictures is not null,
            ShotsFolder = pictures?.FullName,
            DataFolder = line.GetValue(dataDir)?.FullName,
            Seed = line.GetResult(seed) is null ? 1 : line.GetValue(seed),
            Restarts = line.GetValue(restarts),
            Size = StageOptions.ParseSize(line.GetValue(size) ?? "540x960"),
            GameServer = line.GetValue(server),
            GameServerKey = line.GetValue(serverKey),
            ProfileId = line.GetValue(profile),
        });
        return work(stage) ? 0 : 1;
    }
    catch (PlaytestException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 2;
    }
}
