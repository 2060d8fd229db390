/*
 * Writes the track's tables, made from the embedded design, into an existing folder, and exits
 * with 0 when done, 1 for a mistake in the design and 2 for wrong arguments.
 */
namespace Korvanta.LevelDesign;

static class Program
{
    static int Main(string[] args)
    {
        if (args is not [var folder] || !Directory.Exists(folder))
        {
            Console.Error.WriteLine("Usage: LevelDesign FOLDER   (the folder of the tables: assets/Data/CSV)");
            return 2;
        }
        try
        {
            // All texts are complete before the first is written, so a mistake in the design
            // leaves the folder untouched.
            foreach (var (name, text) in new TrackTables(Design.Read().Sections).Files)
            {
                File.WriteAllText(Path.Combine(folder, name), text);
            }
            return 0;
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }
}
