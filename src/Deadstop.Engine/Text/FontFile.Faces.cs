/*
 * Finds the face to read and fills _tables with where its tables lie, which the constructor needs
 * before it can look up anything else. FindFace loads each face's tables in turn and compares its
 * name from NameOf, stopping at the first match, or at the first face when none is asked for.
 */
using System.Text;

namespace Deadstop.Engine.Text;

internal sealed partial class FontFile
{
    private const int PostScriptName = 6;
    private const int WindowsPlatform = 3;
    private const int MacintoshPlatform = 1;

    // A collection holds several faces, which share their outlines but not their tables of contents.
    private void FindFace(string? face)
    {
        var isCollection = Tag(0) == "ttcf";
        for (var i = 0; i < (isCollection ? I32(8) : 1); i++)
        {
            ReadTables(isCollection ? I32(12 + i * 4) : 0);
            if (face is null || NameOf(PostScriptName) == face)
                return;
        }

        throw new InvalidDataException($"The font has no face {face}");
    }

    /// <summary>
    /// Clearing drops the tables of the face tried before. Offsets count from the file's start,
    /// even within a collection.
    /// </summary>
    private void ReadTables(int font)
    {
        _tables.Clear();
        for (var i = 0; i < U16(font + 4); i++)
            _tables[Tag(font + 12 + i * 16)] = I32(font + 20 + i * 16);
    }

    private string NameOf(int id)
    {
        if (!_tables.TryGetValue("name", out var names))
            return "";
        var strings = names + U16(names + 4);
        for (var i = 0; i < U16(names + 2); i++)
        {
            var record = names + 6 + i * 12;
            var (platform, length, at) = (U16(record), U16(record + 8), strings + U16(record + 10));
            if (U16(record + 6) != id || platform is not (WindowsPlatform or MacintoshPlatform))
                continue;
            // Windows names are stored as big-endian UTF-16, Macintosh ones a byte to a character.
            return platform == WindowsPlatform
                ? Encoding.BigEndianUnicode.GetString(_data, at, length)
                : Encoding.ASCII.GetString(_data, at, length);
        }

        return "";
    }
}
