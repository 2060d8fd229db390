/*
 * Turns the level texts embedded in the assembly into a list of section plans. The legend is read
 * as the object is made, then all phrases, and the sections last, because each section line looks
 * its phrases up by name and is laid out at once.
 */
using System.Reflection;

namespace Korvanta.LevelDesign;

/// <summary>Everything in the Levels folder, read and laid out. A mistake in it is a <see cref="FormatException"/>.</summary>
public sealed class Design
{
    static readonly Assembly Files = typeof(Design).Assembly;

    readonly Legend legend = new(Lines("legend.txt").Select(Words));
    readonly Dictionary<string, Phrase> phrases = [];

    Design() { }

    public List<SectionPlan> Sections { get; } = [];

    public static Design Read()
    {
        var design = new Design();
        foreach (var file in Files.GetManifestResourceNames().Where(name => name.EndsWith(".phrases")))
        {
            design.ReadPhrases(Lines(file));
        }
        design.ReadSections(Lines("sections.txt"));
        return design;
    }

    static string[] Lines(string file)
    {
        using var reader = new StreamReader(Files.GetManifestResourceStream(file)!);
        // Trimming the end also drops the carriage return of a Windows line ending. Leading spaces
        // must survive, as ReadPhrases tells strips from titles by them, and with empty lines gone
        // it can look at the first character freely.
        return [.. reader.ReadToEnd().Split('\n').Select(line => line.TrimEnd()).Where(line => line is not ("" or ['#', ..]))];
    }

    static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    void ReadPhrases(string[] lines)
    {
        foreach (var (index, title) in lines.Index().Where(line => line.Item[0] != ' '))
        {
            string[] strips = [.. lines.Skip(index + 1).TakeWhile(line => line[0] == ' ').Select(line => line.Trim())];
            // Whatever follows a colon in the title is only a remark.
            var phrase = Phrase.Drawn(title.Split(':')[0], strips);
            if (!phrases.TryAdd(phrase.Name, phrase))
            {
                throw new FormatException($"There are two phrases called {phrase.Name}.");
            }
        }
    }

    void ReadSections(string[] lines)
    {
        var (heading, number) = ("", 0);
        foreach (var line in lines)
        {
            if (line is ['[', .. var name, ']'])
            {
                (heading, number) = (name, 0);
            }
            else
            {
                var words = Words(line);
                // The number counts lines under the heading and goes into the section's id, so a
                // line inserted above others shifts their ids: the third line of scene number 2
                // becomes 2003.
                Sections.Add(new(heading, ++number, Enum.Parse<SpeedType>(words[0]), [.. words[1..].Select(PhraseCalled)], legend));
            }
        }
    }

    /// <summary>
    /// An apostrophe asks for the mirror image of the phrase named before it, and two of them
    /// mirror it twice.
    /// </summary>
    Phrase PhraseCalled(string word) => word is [.. var name, '\'']
        ? PhraseCalled(name).Mirrored()
        : phrases.GetValueOrDefault(word) ?? throw new FormatException($"There is no phrase called {word}.");
}
