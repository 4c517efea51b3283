/*
 * Runs the bench from the command line: either the repeated scene loads, or a measurement of each
 * scene that the filters match.
 */
using Tamsel.Bench;
using Tamsel.Desktop;

bool asJson = args.Contains("--json");
var filters = args.Where(argument => !argument.StartsWith('-'));

using var window = new GameWindow("Tamsel bench");
// Waiting for the display would stretch short frames to its refresh interval and hide their cost.
GameWindow.SyncWithDisplay(false);
using var audio = new AudioDevice();
var renderer = new FrameRenderer(window);

if (args.Contains("--loads"))
{
    SceneLoads.Run(window, renderer);
    return;
}

if (!asJson)
    Console.WriteLine(BenchResult.TableHead);

// Without a filter the empty one matches the whole list. A scene that two filters match is
// measured twice.
foreach (var scene in filters.DefaultIfEmpty("").SelectMany(BenchScenes.Matching))
{
    var result = new FrameMeter(window, renderer).Measure(scene);
    Console.WriteLine(asJson ? result.ToJson() : result.ToTableRow());
}
