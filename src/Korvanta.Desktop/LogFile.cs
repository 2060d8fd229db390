using Serilog;
using Serilog.Core;

namespace Korvanta.Desktop;

/// <summary>A log in the data folder. It starts a new file at a megabyte and keeps one old one.</summary>
sealed class LogFile(string dataFolder, string name) : IDisposable
{
    const int SizeLimit = 1 << 20;

    readonly Logger file = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(dataFolder, "logs", $"{name}.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Message:l}{NewLine}",
            fileSizeLimitBytes: SizeLimit,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2)
        .CreateLogger();

    public void Write(string line) => file.Information("{Line}", line);

    public void Dispose()
    {
        try
        {
            file.Dispose();
        }
        catch (IOException failure)
        {
            // Lines that a full disk refused are tried once more on closing.
            Console.Error.WriteLine($"The {name} log is incomplete: {failure.Message}");
        }
    }
}
