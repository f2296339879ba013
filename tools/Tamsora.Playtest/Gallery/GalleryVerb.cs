/*
 * Finds the public static methods marked as shots by reflection and runs them one after another in
 * the order of their names. One offscreen window and renderer serve them all, while each shot has
 * a studio of its own. A shot that throws is reported and counted, and the next still runs.
 */
using System.Reflection;
using Tamsora.Desktop.Graphics;

namespace Tamsora.Playtest.Gallery;

/// <summary>Runs every shot, or those picked by name, through the real renderer.</summary>
public static class GalleryVerb
{
    public static int Run(string folder, string[] filters)
    {
        // A filter may match any part of the class and method name in any case, and one match is
        // enough: "card" picks all of CardShots, "cardshots.ex" just its Exchange.
        var shots = typeof(GalleryVerb).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .Where(shot => filters.Length == 0
                || filters.Any(text => NameOf(shot).Contains(text, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(NameOf, StringComparer.Ordinal)
            .ToList();

        Directory.CreateDirectory(folder);
        using var window = GlWindow.Offscreen();
        using var renderer = new FrameRenderer(window);
        int failures = 0;
        foreach (var shot in shots)
        {
            try
            {
                using var studio = new Studio(renderer, folder);
                // A shot must take a single Studio and return nothing, or making the delegate
                // throws and it counts as failed. Called this way, its own exceptions arrive
                // unwrapped.
                shot.CreateDelegate<Action<Studio>>()(studio);
            }
            catch (Exception fault)
            {
                failures++;
                Console.Error.WriteLine($"{NameOf(shot)} failed: {fault}");
            }
        }

        Console.WriteLine($"gallery: {shots.Count - failures} shots taken, {failures} failed");
        // Filters that match nothing also give 1, so a mistyped name doesn't pass for success.
        return failures == 0 && shots.Count > 0 ? 0 : 1;
    }

    private static string NameOf(MethodInfo shot) => $"{shot.DeclaringType?.Name}.{shot.Name}";
}
