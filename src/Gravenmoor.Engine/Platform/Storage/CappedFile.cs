using System.Text;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Lines in a file of limited size. When it is full it becomes NAME.old, in place of the one before, and starts anew.
/// </summary>
public sealed class CappedFile(string path, long capBytes) : ILineFile
{
    private readonly Lock gate = new();

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > capBytes)
                {
                    file.MoveTo($"{path}.old", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // This may be the log itself, so there is nowhere to say so; play matters more than the line.
            }
        }
    }
}
