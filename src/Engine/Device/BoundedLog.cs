using System.Text;

namespace Vaulters.Engine.Device;

/// <summary>A file of lines that cannot grow for ever: when it is full it replaces its ".old" copy and starts again. Thread-safe.</summary>
public sealed class BoundedLog(string path, int maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool closed;

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            lock (gate)
                Write(bytes);
        }
        catch (Exception error) when (DiskTrouble.Covers(error))
        {
            DiskTrouble.Mention(Path.GetDirectoryName(path)!, error);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            stream?.Dispose();
        }
    }

    private void Write(byte[] bytes)
    {
        if (closed)
            return;

        stream ??= Open();
        if (stream.Position > 0 && stream.Position + bytes.Length > maxBytes)
        {
            stream.Dispose();
            stream = null;
            File.Move(path, path + ".old", overwrite: true);
            stream = Open();
        }

        stream.Write(bytes);
    }

    // Unbuffered, so that the last line before a crash is there to read.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
