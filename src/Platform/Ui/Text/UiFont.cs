using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Farshore.Platform.Ui.Text;

/// <summary>The one typeface, Inter Bold, and its measures as shares of the font size.</summary>
public static class UiFont
{
    public const float CapHeight = 0.728f;
    public const float LineHeight = 1.18f;
    public const float Tracking = 0.02f;

    private const string PackageResource = "FontPackage";
    private const string FileName = "Inter-Bold.ttf";
    private const float MeasuringSize = 1000;

    private static readonly ConcurrentDictionary<char, float> Advances = new();

    public static SKTypeface Face { get; } = SKTypeface.FromData(SKData.CreateCopy(ReadFontFile()));

    public static float Advance(char letter) => Advances.GetOrAdd(letter, Measure);

    /// <summary>The outline of a text that starts at the origin and stands on y = 0, with y down.</summary>
    public static SKPath Outline(string text, float size)
    {
        using SKFont font = Sized(size);
        return font.GetTextPath(text, SKPoint.Empty);
    }

    private static SKFont Sized(float size) => new(Face, size) { LinearMetrics = true, Hinting = SKFontHinting.None };

    private static float Measure(char letter)
    {
        using SKFont font = Sized(MeasuringSize);
        return font.MeasureText(letter.ToString()) / MeasuringSize + Tracking;
    }

    // The font's package is an assembly whose only resource is an archive: an index of names, offsets and lengths, then the
    // files. It is read as data, because loading it would need the UI framework that it was made for.
    private static byte[] ReadFontFile()
    {
        using var assembly = new PEReader(typeof(UiFont).Assembly.GetManifestResourceStream(PackageResource)!);
        DirectoryEntry resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        byte[] archive = [.. assembly.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size)];
        using var index = new BinaryReader(new MemoryStream(archive));
        index.BaseStream.Position = sizeof(int);
        int filesStart = 2 * sizeof(int) + index.ReadInt32();
        index.BaseStream.Position += sizeof(int);
        for (int left = index.ReadInt32(); left > 0; left--)
        {
            (string name, int offset, int length) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (name.EndsWith(FileName, StringComparison.Ordinal))
            {
                return archive.AsSpan(filesStart + offset, length).ToArray();
            }
        }

        throw new InvalidDataException($"The font package holds no {FileName}.");
    }
}
