using HarfBuzzSharp;
using SkiaSharp;

namespace LumarOrrivane.Engine.Text.Glyphs;

/// <summary>One weight and slant of a font, ready to shape and to rasterise. It lives as long as the process.</summary>
internal sealed class FontFace
{
    /// <summary>Shaped positions are whole numbers of these.</summary>
    public const int UnitsPerEm = 2048;

    private static readonly Dictionary<SKTypeface, FontFace> Loaded = [];
    private static readonly Feature[] Features = [Feature.Parse("lnum")];

    private readonly HarfBuzzSharp.Font shaper;

    // The shaper reads the font's bytes in place, so the stream must stay open.
    private readonly SKStreamAsset? file;

    private FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        file = typeface.OpenStream(out int index);
        using var face = new Face(file is null ? Blob.Empty : BlobOf(file), index);
        shaper = new(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public int Id { get; } = Loaded.Count;
    public SKTypeface Typeface { get; }

    public static FontFace Of(SKTypeface typeface) =>
        Loaded.TryGetValue(typeface, out var face) ? face : Loaded[typeface] = new(typeface);

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(HarfBuzzSharp.Buffer buffer) => shaper.Shape(buffer, Features);

    private static unsafe Blob BlobOf(SKStreamAsset file)
    {
        nint memory = file.GetMemoryBase();
        if (memory == 0)
        {
            memory = (nint)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)file.Length);
            file.Read(memory, file.Length);
        }
        return new Blob(memory, file.Length, MemoryMode.ReadOnly);
    }
}
