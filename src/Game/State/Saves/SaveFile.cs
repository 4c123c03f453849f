using System.Text;

namespace LumarOrrivane.State.Saves;

/// <summary>The bytes of the save file: JSON, in UTF-8, in Base64, as one length-prefixed string.</summary>
public static class SaveFile
{
    public static byte[] Encode(string json)
    {
        var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
            writer.Write(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));
        return bytes.ToArray();
    }

    /// <summary>The JSON in a file's bytes, or null when they are damaged.</summary>
    public static string? Decode(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            return Encoding.UTF8.GetString(Convert.FromBase64String(reader.ReadString()));
        }
        catch (Exception e) when (e is IOException or FormatException)
        {
            return null;
        }
    }
}
