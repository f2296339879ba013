/*
 * Turns the command line into one call of a verb and returns that verb's result as the exit code.
 * A single switch matches the words by shape and parses the numbers in its guards, so a malformed
 * number makes an arm fail to match instead of throwing there. Arguments that fit no arm end in
 * the usage text, and both that and a failed startup leave through Fail.
 */
using System.Globalization;
using Tamsora.Desktop.Hosting;
using Tamsora.Playtest.Bench;
using Tamsora.Playtest.Campaign;
using Tamsora.Playtest.Gallery;
using Tamsora.Playtest.Kills;
using Tamsora.Playtest.Monkey;
using Tamsora.Playtest.Window;

// Printed when no arm of the switch matches. It is plain text, so a change to an arm has to be
// repeated here by hand. The "kills --play" form is accepted below but not listed.
const string Usage = """
    Usage: Tamsora.Playtest VERB
      campaign --seed N [--log] a bot plays a new save to the end and measures the pace; --log lists all that it buys
      gallery DIR [FILTER...]   saves pictures of the scenes and screens, of the shots whose names contain a filter
      bench [WORLD]             measures speed and memory on a fully built world, counted from 0; the last by default,
                                and how well each fully built world's stockers supply its kitchen
      bench restaurants [--seed N] [WORLD...]
                                only how the fully built restaurants are supplied and serve their diners: the worlds
                                counted from 0, the event worlds as e0, e1; all by default
      monkey --seed N --minutes M [--save NAME] [--log]
                                plays M minutes of careless taps from each starting save, or from the one named;
                                --log lists every move
      kills N [--seed S]        kills a game that earns and buys N times, at random moments, and checks the save each time
      window                    starts the real game on the current X display and clicks it
      window tutorial           clicks the real game through a new player's tutorials, in about three minutes
      window settings           picks an avatar, types a name and turns music and sound off in the real game
    """;

// Only a StartupException is turned into a short message; other exceptions pass through with their
// stack trace.
try
{
    // Arms are tried from the top, so the seeded SupplyBench arm must stay above the general one,
    // which would take "--seed" for a restaurant. In the "kills" arm a null seed rejects the
    // match: "kills 20" runs with seed 1, "kills 20 --seed 7" with 7, and "kills 20 --seed x"
    // falls through to the usage. Minutes are parsed culture-invariantly, so 1.5 means the same on
    // every machine.
    return args switch
    {
        ["campaign", "--seed", var number, .. var rest] when int.TryParse(number, out int seed) && rest is [] or ["--log"] =>
            CampaignVerb.Run(seed, logsPurchases: rest is not []),
        ["monkey", "--seed", var number, "--minutes", var length, .. var rest]
            when int.TryParse(number, out int seed) && double.TryParse(length, CultureInfo.InvariantCulture, out double minutes)
                && rest is [] or ["--log"] or ["--save", _] or ["--save", _, "--log"] =>
            MonkeyVerb.Run(seed, minutes, rest is ["--save", var save, ..] ? save : null, logsMoves: rest is [.., "--log"]),
        ["kills", "--play", var folder, var notes, var number] when int.TryParse(number, out int round) =>
            KillVerb.Play(folder, notes, round),
        ["kills", var number, .. var rest] when int.TryParse(number, out int kills)
            && (rest is [] ? 1
                : rest is ["--seed", var text] && int.TryParse(text, out int given) ? given
                : (int?)null) is { } seed =>
            KillVerb.Run(kills, seed),
        ["gallery", var folder, .. var filters] => GalleryVerb.Run(folder, filters),
        ["bench"] => BenchVerb.Run(world: null),
        ["bench", var number] when int.TryParse(number, out int world) => BenchVerb.Run(world),
        ["bench", SupplyBench.Verb, .. var rest] when rest is ["--seed", var text, ..] && int.TryParse(text, out int seed) =>
            SupplyBench.Run(rest[2..], seed),
        ["bench", SupplyBench.Verb, .. var restaurants] => SupplyBench.Run(restaurants, seed: 1),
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

// Returns the code as well as printing, so that it can stand as an arm of the switch.
static int Fail(string message)
{
    // Standard error keeps the message out of output that is piped or saved.
    Console.Error.WriteLine(message);
    return 2;
}
