namespace Korvanta.Game;

/// <summary>The mail box's file, as one line of text that its user parses.</summary>
public sealed class MailBoxJsonData : IJsonData<MailBoxJsonData>
{
    public string? GetJsonData() => FileTool.ReadFile(nameof(MailBoxJsonData));

    public void SetJsonData(string data) => FileTool.createORwriteFile(nameof(MailBoxJsonData), data);
}
