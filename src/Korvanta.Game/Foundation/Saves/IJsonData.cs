using System.Text.Json;

namespace Korvanta.Game;

/// <summary>
/// A save record: one JSON file in the data folder. Whatever is wrong with the file, the record starts, and bytes
/// that it could not use are never lost: they are kept under another name or, failing that, not written over.
/// </summary>
#pragma warning disable CA1715 // A class, though named like an interface.
public abstract class IJsonData<T> : SingletonBase<T> where T : class, new()
#pragma warning restore CA1715
{
    const string Empty = "{}";

    string DataFileName = "";
    bool IsCreateAnotherData;
    bool IsEncryptData;
    bool fileMustStay;

    /// <summary>Names the record's file and returns its text. A missing file is created as an empty object.</summary>
    public string InitData(string fileName, bool isCreateAnotherData, bool isEncryptData)
    {
        (DataFileName, IsCreateAnotherData, IsEncryptData) = (fileName, isCreateAnotherData, isEncryptData);
        if (!isCreateAnotherData || !FileTool.IsFileExists(fileName))
        {
            SaveData(Empty);
            return Empty;
        }
        if (FileTool.ReadAllFile(fileName) is not { } text)
        {
            fileMustStay = true;
            return Empty;
        }
        return isEncryptData ? SaveCipher.Decipher(text) ?? "" : text;
    }

    /// <summary>Names the record's file and writes <paramref name="json"/> to it.</summary>
    public void InitData(string fileName, string json, bool isEncryptData)
    {
        (DataFileName, IsCreateAnotherData, IsEncryptData) = (fileName, true, isEncryptData);
        SaveData(json);
    }

    /// <summary>Replaces the file. A failure is logged, is told to the player and leaves the old one.</summary>
    public virtual void SaveData(string jsonStr)
    {
        if (!IsCreateAnotherData)
        {
            return;
        }
        if (fileMustStay || (IsEncryptData ? SaveCipher.Encipher(jsonStr) : jsonStr) is not { } text)
        {
            Log.Error($"{DataFileName} is not saved, so that the file that is there stays as it is.");
            SaveFailureNotice.Instance.Show();
        }
        else if (!FileTool.createORwriteFile(DataFileName, text))
        {
            SaveFailureNotice.Instance.Show();
        }
    }

    /// <summary>Reads the body from the file that is named after the record.</summary>
    /// <param name="accept">False for a body that is beyond use; the record then starts from its defaults.</param>
    /// <param name="repair">Brings values back into range. It must leave a sound body, and a new one, as it is.</param>
    protected TBody Load<TBody>(Func<TBody, bool>? accept = null, Action<TBody>? repair = null) where TBody : class, new()
    {
        var body = Parse<TBody>(InitData(typeof(T).Name, isCreateAnotherData: true, isEncryptData: false));
        if (body is null || accept?.Invoke(body) == false)
        {
            return ReplaceDamaged(new TBody(), "starts from its defaults");
        }
        if (repair is null)
        {
            return body;
        }
        var asRead = SaveJson.Write(body);
        repair(body);
        return SaveJson.Write(body) == asRead ? body : ReplaceDamaged(body, "was repaired");
    }

    protected void Save<TBody>(TBody body) where TBody : class => SaveData(SaveJson.Write(body));

    /// <summary>Writes a field and raises its event, whether or not the value differs.</summary>
    protected static void Change(ref int field, int value, Action<int>? changed)
    {
        field = value;
        changed?.Invoke(value);
    }

    static TBody? Parse<TBody>(string json) where TBody : class
    {
        try
        {
            // A number too large for a float reads as infinity, and would only fail at the next save.
            var body = SaveJson.Read<TBody>(json);
            SaveJson.Write(body);
            return body;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    TBody ReplaceDamaged<TBody>(TBody body, string outcome) where TBody : class
    {
        Log.Error($"The save {DataFileName} is damaged and {outcome}.");
        fileMustStay = fileMustStay || !FileTool.KeepDamaged(DataFileName);
        Save(body);
        return body;
    }
}
