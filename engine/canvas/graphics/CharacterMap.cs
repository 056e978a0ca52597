using System.Buffers.Binary;

namespace Pierside.Engine;

/// <summary>Reads which characters a TrueType font has, from the segment form (format 4) of its "cmap" table.</summary>
internal static class CharacterMap
{
    private const int SegmentFormat = 4;

    public static HashSet<char> Read(byte[] font)
    {
        var cmap = Enumerable.Range(0, Word(4))
            .Select(table => 12 + table * 16)
            .Where(record => font.AsSpan(record).StartsWith("cmap"u8))
            .Select(record => Offset(record + 8))
            .First();
        var map = Enumerable.Range(0, Word(cmap + 2))
            .Select(encoding => cmap + Offset(cmap + 8 + encoding * 8))
            .First(start => Word(start) == SegmentFormat);

        // Four parallel columns follow: each segment's last code, first code, glyph shift and place in a glyph list.
        var column = Word(map + 6);
        HashSet<char> characters = [];
        for (var lastAt = map + 14; lastAt < map + 14 + column; lastAt += 2)
        {
            var firstAt = lastAt + 2 + column;
            var (first, shift, listAt) = (Word(firstAt), Word(firstAt + column), firstAt + column * 2);
            for (var code = first; code <= Word(lastAt) && code < char.MaxValue; code++)
            {
                var glyph = Word(listAt) == 0
                    ? (ushort)(code + shift)
                    : Word(listAt + Word(listAt) + (code - first) * 2);
                if (glyph != 0)
                    characters.Add((char)code);
            }
        }

        return characters;

        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));

        int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(at));
    }
}
