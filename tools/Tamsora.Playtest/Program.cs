using Tamsora.Desktop.Hosting;
using Tamsora.Playtest.Bench;
using Tamsora.Playtest.Campaign;
using Tamsora.Playtest.Gallery;
using Tamsora.Playtest.Window;

const string Usage = """
    Usage: Tamsora.Playtest VERB
      campaign --seed N [--log] a bot plays a new save to the end and measures the pace; --log lists all that it buys
      gallery DIR [FILTER...]   saves pictures of the scenes and screens, of the shots whose names contain a filter
      bench [WORLD]             measures speed and memory on a fully built world, counted from 0; the last by default
      window                    starts the real game on the current X display and clicks it
      window tutorial           clicks the real game through a new player's tutorials, in about three minutes
      window settings           picks an avatar, types a name and turns music and sound off in the real game
    """;

try
{
    return args switch
    {
        ["campaign", "--seed", var number, .. var rest] when int.TryParse(number, out int seed) && rest is [] or ["--log"] =>
            CampaignVerb.Run(seed, logsPurchases: rest is not []),
        ["gallery", var folder, .. var filters] => GalleryVerb.Run(folder, filters),
        ["bench"] => BenchVerb.Run(world: null),
        ["bench", var number] when int.TryParse(number, out int world) => BenchVerb.Run(world),
        ["bench", LaunchBench.Verb, var folder, var width, var height] =>
            LaunchBench.Launch(folder, new Vector2(float.Parse(width), float.Parse(height))),
        ["window"] => WindowVerb.Run(),
        ["window", "tutorial"] => WindowVerb.RunTutorial(),
        ["window", "settings"] => WindowVerb.RunSettings(),
        _ => Fail(Usage),
    };
}
catch (StartupException fault)
{
    return Fail(fault.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
