/*
 * Finds the tour's stops by reflection, splits them into parts and lets those that match the
 * filter shoot through one shared camera. Contact sheets come last, because they are made from the
 * pictures gathered there. The exit code is 2 for a wrong number of arguments, and 1 if a stop was
 * cut short or no picture was taken.
 */
using Tamsel.Desktop;
using Tamsel.Driver;
using Tamsel.Tour;

if (args.Length is 0 or > 2)
{
    Console.Error.WriteLine("Usage: scripts/tour DIR [FILTER]");
    return 2;
}

string folder = Directory.CreateDirectory(args[0]).FullName;
string filter = args.ElementAtOrDefault(1) ?? "";

using var window = new GameWindow("Tamsel tour", isVisible: false);
var camera = new TourCamera(new FrameRenderer(window), folder);

// The prefix test runs both ways: "classic" picks the stop classic-menu, and so does the longer
// "classic-menu-late".
var stops = typeof(TourCamera).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(ITourStop)) && type.GetConstructor([]) is not null)
    .Select(type => (ITourStop)Activator.CreateInstance(type)!)
    .SelectMany(stop => stop.Parts)
    .Where(stop => stop.Name.StartsWith(filter, StringComparison.Ordinal)
        || filter.StartsWith(stop.Name, StringComparison.Ordinal))
    .OrderBy(stop => stop.Name, StringComparer.Ordinal);

int failures = 0;
foreach (var stop in stops)
{
    try
    {
        stop.Visit(camera);
    }
    catch (DriverException problem)
    {
        Console.Error.WriteLine($"{stop.Name} was cut short: {problem.Message}");
        failures++;
    }
}

int sheets = ContactSheets.Write(camera.Pictures, folder);
Console.WriteLine($"{camera.Pictures.Count} pictures and {sheets} contact sheets in {folder}");
return failures == 0 && camera.Pictures.Count > 0 ? 0 : 1;
