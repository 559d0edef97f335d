using System.Globalization;

namespace Farshore.Platform.Services;

/// <summary>
/// The writer of the play log. An event is formatted on the caller's thread into a buffer that the log owns, which makes
/// nothing; the log's own thread takes what has gathered and appends it to the file.
/// </summary>
internal sealed class EventLog : IDisposable
{
    private const int FirstCapacity = 1024;
    private const string TimeFormat = "s";

    private readonly object gate = new();
    private readonly DeviceServices services;
    private readonly Action<IFolder> writeOut;
    private readonly Thread writer;
    private char[] gathering = new char[FirstCapacity];
    private char[] writing = new char[FirstCapacity];
    private int gathered;
    private int toWrite;
    private bool isWriting;
    private bool isClosed;

    public EventLog(DeviceServices services)
    {
        this.services = services;
        writeOut = WriteOut;
        writer = new Thread(Run) { IsBackground = true, Name = "Play log" };
        writer.Start();
    }

    /// <summary>Adds a line of the time, the name, and the number after it if there is one.</summary>
    public void Add(ReadOnlySpan<char> name, int? number = null)
    {
        var time = Clock.Now;
        lock (gate)
        {
            int length;
            while (!TryFormat(gathering.AsSpan(gathered), time, name, number, out length))
            {
                Array.Resize(ref gathering, gathering.Length * 2);
            }

            gathered += length;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every line added so far is in the file.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (gathered > 0 || isWriting)
            {
                Monitor.Wait(gate);
            }
        }
    }

    public void Dispose()
    {
        Flush();
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }

        writer.Join();
    }

    private static bool TryFormat(Span<char> room, DateTime time, ReadOnlySpan<char> name, int? number, out int length)
    {
        length = 0;
        if (!time.TryFormat(room, out var written, TimeFormat, CultureInfo.InvariantCulture))
        {
            return false;
        }

        length = written;
        if (room.Length - length < name.Length + 2)
        {
            return false;
        }

        room[length++] = ' ';
        name.CopyTo(room[length..]);
        length += name.Length;
        if (number is { } value)
        {
            if (!value.TryFormat(room[length..], out written, provider: CultureInfo.InvariantCulture) || length + written >= room.Length)
            {
                return false;
            }

            length += written;
        }

        room[length++] = '\n';
        return true;
    }

    private void Run()
    {
        while (TakeGathered())
        {
            services.Attempt(writeOut);
            lock (gate)
            {
                isWriting = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private bool TakeGathered()
    {
        lock (gate)
        {
            while (gathered == 0 && !isClosed)
            {
                Monitor.Wait(gate);
            }

            if (gathered == 0)
            {
                return false;
            }

            (gathering, writing, toWrite, gathered, isWriting) = (writing, gathering, gathered, 0, true);
            return true;
        }
    }

    /// <summary>Appends line by line, so that the file is moved aside before the line that would take it past its limit.</summary>
    private void WriteOut(IFolder folder)
    {
        var text = writing.AsSpan(0, toWrite);
        while (!text.IsEmpty)
        {
            var line = text[..(text.IndexOf('\n') + 1)];
            if (folder.Exists(Telemetry.LogName) && folder.SizeOf(Telemetry.LogName) + line.Length > Telemetry.LogLimit)
            {
                folder.Move(Telemetry.LogName, Telemetry.OlderLogName);
            }

            folder.Append(Telemetry.LogName, line);
            text = text[line.Length..];
        }
    }
}
