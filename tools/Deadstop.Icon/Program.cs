/*
 * Writes the icon, drawn once for each of IconFile's sides, to the path given as sole argument.
 */
using Deadstop.Content.Interface;
using Deadstop.Icon;

if (args is not [var file])
{
    Console.Error.WriteLine("Give the icon file to write.");
    return 2;
}

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
using (var stream = File.Create(file))
    IconFile.Write(stream, IconFile.Sides.Select(MoonMask.Icon));
return 0;
