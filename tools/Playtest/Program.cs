/*
 * Declares the command line and maps each verb to the class that plays it. Verbs.Define adds the
 * shared options, starts the game and hands the lambda a Tester with the parsed values. Several
 * verbs choose between two players by asking whether the current variant is a match race, which
 * they can do only inside the lambda, once the game has started. The bool that each lambda returns
 * feeds the exit code.
 */
using System.CommandLine;
using Vaulters.Playtest;
using Vaulters.Playtest.Bench;
using Vaulters.Playtest.Checks;
using Vaulters.Playtest.Pictures;
using Vaulters.Playtest.Players;
using Vaulters.Playtest.Scripting;

var file = new Argument<string>("FILE") { Description = "The commands, one a line; - for standard input." };
var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
// One --only may be followed by several names. When it is absent, the gallery gets an empty array.
var only = new Option<string[]>("--only")
{
    Description = "Takes only these sets: screens, vehicles, miss, options, or a level's name.", AllowMultipleArgumentsPerToken = true,
};
var minutes = new Option<float>("--minutes") { Description = "How much game time to play.", Required = true };
var count = new Option<int>("--count") { Description = "How many runs to play.", DefaultValueFactory = _ => 1 };
// Nullable, so that a verb can tell no level from level 0: sweep then takes every level, while
// runs falls back to 0.
var level = new Option<int?>("--level") { Description = "The level's index." };
// Without a default factory, an absent option reads as the type's default, here 0; the same holds
// for the upgrades and the style.
var vehicle = new Option<int>("--vehicle") { Description = "The vehicle's index." };
var upgrades = new Option<int>("--upgrades") { Description = "The level of engine and boost, 0 to 199." };
var extreme = new Option<bool>("--extreme") { Description = "Plays in extreme mode." };
var style = new Option<DrivingStyle>("--style") { Description = "How the runs are driven." };
var sweep = new Argument<SweepKind>("KIND") { Description = "What to try in each level." };

// A verb accepts only the symbols passed after its lambda, so one that the lambda reads must be
// listed there as well. The same option object may serve several verbs, as the level does.
RootCommand root = new("Plays Dravolt Vaulters from outside, with pointer and keys alone.")
{
    Verbs.Define("script", "Runs commands, and answers each with the state.",
        (tester, given) => Script.Run(tester, given.GetRequiredValue(file)), file),
    Verbs.Define("check", "Finds what is missing from scenes, screens and languages.",
        (tester, _) => Variants.Current.IsMatchRace ? new RaceCheck(tester).Run() : new ContentCheck(tester).Run()),
    Verbs.Define("career", "Plays from an empty save through every level, or up to one, with no videos but those that alone open a level.",
        (tester, given) => Variants.Current.IsMatchRace ? new RaceCareer(tester).Run(given.GetValue(level)) : new Career(tester).Run(given.GetValue(level)),
        level),
    Verbs.Define("monkey", "Taps, drags and switches away at random.",
        (tester, given) => new Monkey(tester).Run(given.GetValue(minutes)), minutes),
    Verbs.Define("bench", "Times a run, a reload and the physics.",
        (tester, given) => Variants.Current.IsMatchRace
            ? new RaceBench(tester).Run(given.GetValue(level))
            : new GameBench(tester).Run(given.GetValue(level)),
        level),
    Verbs.Define(
        "gallery",
        "Takes pictures of every screen, vehicle and level.",
        (tester, given) => Variants.Current.IsMatchRace
            ? new RaceGallery(tester, given.GetRequiredValue(folder)).Run()
            : new Gallery(tester, given.GetRequiredValue(folder)).Run(given.GetValue(only) ?? []),
        folder, only),
    Verbs.Define(
        "runs",
        "Plays the same level again and again, and tells how each run went.",
        (tester, given) => Trials.Run(
            tester,
            new(given.GetValue(level) ?? 0, given.GetValue(vehicle), given.GetValue(upgrades), given.GetValue(extreme)),
            given.GetValue(style),
            given.GetValue(count)),
        count, level, vehicle, upgrades, extreme, style),
    Verbs.Define(
        "sweep",
        "Tries one thing in every level, or in one, and lists what failed.",
        (tester, given) => new Sweep(tester).Run(given.GetValue(sweep), given.GetValue(level)),
        sweep, level),
};
// Parse errors and help are handled by Invoke too, without starting a game.
return root.Parse(args).Invoke();
