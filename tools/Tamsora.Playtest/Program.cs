using Tamsora.Desktop.Hosting;
using Tamsora.Playtest.Gallery;

const string Usage = """
    Usage: Tamsora.Playtest VERB
      gallery DIR [FILTER...]   saves pictures of the scenes and screens, of the shots whose names contain a filter
    """;

try
{
    return args switch
    {
        ["gallery", var folder, .. var filters] => GalleryVerb.Run(folder, filters),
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
