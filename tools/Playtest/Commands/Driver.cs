/*
 * Lets a script or another program play the game over a pair of text streams. Run reads a line,
 * Attempt turns any failure into an error reply, and Execute either answers with data or hands the
 * words to Act, which matches them to a call on the Playthrough. Replies keep the order of the
 * commands, one for one. A failed command does not end the session: only quit, kill or the end of
 * the input does, and the ended flag tells Run which of these it was.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvanta.Playtest;

/// <summary>Plays a game by text commands, one a line, and answers each with one line of JSON.</summary>
public sealed class Driver(Playthrough game)
{
    /// <summary>As seconds, three centuries.</summary>
    const double LargestNumber = 1e10;

    /// <summary>
    /// Shared by Execute and After, so that both count the words of a line alike. Runs of blanks
    /// count as one.
    /// </summary>
    static readonly char[] Blanks = [' ', '\t'];

    /// <summary>
    /// Enum values are written by name, and the relaxed encoder leaves non-Latin text readable.
    /// Indentation must stay off, as a reply has to fit on one line.
    /// </summary>
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Set by End alone. It stops the loop and keeps Run from quitting a game that has already been
    /// ended.
    /// </summary>
    bool ended;

    /// <summary>Runs to "quit", "kill" or the end of the input, which quits. A command that fails answers with its error.</summary>
    public void Run(TextReader commands, TextWriter replies)
    {
        // The flag is tested before reading, so that after quit or kill no further line is waited
        // for or consumed.
        while (!ended && commands.ReadLine() is { } line)
        {
            replies.WriteLine(JsonSerializer.Serialize(Attempt(line), Json));
            // The other side may wait for this answer before it sends its next command, so it must
            // not linger in a buffer.
            replies.Flush();
        }
        if (!ended)
        {
            game.Quit();
        }
    }

    /// <summary>Carries out one command and answers what it has to report.</summary>
    public object Execute(string line)
    {
        var words = line.Split(Blanks, StringSplitOptions.RemoveEmptyEntries);
        // The two questions match only when they stand alone: "look now" goes to Act and fails
        // there as unknown, as does a blank line.
        switch (words)
        {
            case ["look"]:
                return game.Look();
            case ["host"]:
                return new { calls = game.Host.TakeCalls() };
            default:
                Act(words, line);
                return new { ok = true };
        }
    }

    static float Number(string word) => (float)Precise(word);

    /// <summary>
    /// NaN fails the comparison and infinity exceeds the limit, so both are refused. The limit also
    /// keeps the clock command within what a TimeSpan can hold. That command takes the double
    /// directly, because a float would lose whole seconds in large values.
    /// </summary>
    static double Precise(string word) => double.TryParse(word, out var number) && Math.Abs(number) <= LargestNumber
        ? number
        : throw new PlaytestException($"{word} is not a usable number.");

    /// <summary>
    /// The names are checked first because Enum.Parse alone also accepts numbers, so "3" would pass
    /// as a value without a name.
    /// </summary>
    static T Named<T>(string word) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(word, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw new PlaytestException($"{word} is no {typeof(T).Name}.");

    /// <summary>What follows the first few words of a line, inner spaces and all.</summary>
    static string After(int words, string line) =>
        line.Split(Blanks, words + 1, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(words) ?? "";

    object Attempt(string line)
    {
        try
        {
            return Execute(line);
        }
        catch (Exception failure) when (failure is PlaytestException or PlatformException or IOException or UnauthorizedAccessException)
        {
            return new { error = failure.Message };
        }
        catch (Exception bug)
        {
            // Only failures outside the expected kinds are logged with their full exception. The
            // reply has the same shape for both.
            Log.Exception(bug);
            return new { error = bug.Message };
        }
    }

    /// <summary>
    /// The first matching arm wins, so order matters for tap: "tap 120 300" is a point because its
    /// first word is a number, while "tap Name 2" falls to the next arm as a control and its index.
    /// Free text is cut from the raw line, not joined from the words, to keep its inner spaces:
    /// "send Shop Buy a  b" passes "a  b". Type and shot need something after the command, while
    /// pay and send accept nothing and pass an empty text.
    /// </summary>
    void Act(string[] words, string line) => _ = words switch
    {
        ["wait", var seconds] => game.Wait(Number(seconds)),
        ["until", var panel] => game.Until(Named<PanelType>(panel)),
        ["until", var panel, var seconds] => game.Until(Named<PanelType>(panel), Number(seconds)),
        ["loaded"] => game.UntilLoaded(),
        ["tap", var x, var y] when float.TryParse(x, out _) => game.Tap(Number(x), Number(y)),
        ["tap", var name, var index] => game.Touch(name, (int)Number(index)),
        ["tap", var name] => game.Touch(name),
        ["down", var x, var y] => game.Down(Number(x), Number(y)),
        ["move", var x, var y] => game.Move(Number(x), Number(y)),
        ["up"] => game.Up(),
        ["swipe", var direction] => game.Swipe(Named<SwipeDirection>(direction)),
        ["key", var key] => Press(key),
        ["type", _, ..] => game.Type(After(1, line)),
        ["clock", var seconds] => game.MoveClock(TimeSpan.FromSeconds(Precise(seconds))),
        ["ads", var outcome] => game.Do(() => game.Host.Ads = Named<AdOutcome>(outcome)),
        ["pay", ..] => game.Do(() => game.Host.PayAnswer = After(1, line)),
        ["send", var target, var method, ..] => game.Send(target, method, After(3, line)),
        ["autopilot"] => Loaded().Autopilot(),
        ["show", var panel] => Loaded().Show(Named<PanelType>(panel)),
        ["shot", _, ..] => game.Shot(After(1, line)),
        ["background"] => game.Background(),
        ["foreground"] => game.Foreground(),
        ["restart"] => game.Restart(),
        ["crash"] => Crash(),
        ["quit"] => End(game.Quit),
        ["kill"] => End(game.Kill),
        _ => throw new PlaytestException($"Unknown command: {line}"),
    };

    /// <summary>For the commands that need the whole game, and may come first in a script.</summary>
    Playthrough Loaded() => game.Until(() => ScreenReader.IsLoaded, what: "loading to end");

    /// <summary>
    /// The letters W, A, S and D stand for directions here and never reach the Key names. Other
    /// keys are looked up in any case, and an error quotes the word as it was typed.
    /// </summary>
    Playthrough Press(string key) => key.ToUpperInvariant() switch
    {
        "UP" or "W" => game.Press(SwipeDirection.Up),
        "DOWN" or "S" => game.Press(SwipeDirection.Down),
        "LEFT" or "A" => game.Press(SwipeDirection.Left),
        "RIGHT" or "D" => game.Press(SwipeDirection.Right),
        "RETURN" => game.Press(Key.Enter),
        _ => game.Press(Named<Key>(key)),
    };

    /// <summary>
    /// Kills and restarts without setting the flag, so the commands after it go on with the
    /// restarted game.
    /// </summary>
    Playthrough Crash()
    {
        game.Kill();
        return game.Restart();
    }

    Playthrough End(Func<Saves> ending)
    {
        // Set before the ending runs, so that the loop stops even if the ending throws, and Run
        // does not try to quit once more.
        ended = true;
        ending();
        return game;
    }
}
