namespace Engine;

/// <summary>
/// Keeps the rings of streamed clips full: a reader asks whenever it has room, and the filler decodes for it until the ring
/// is full. The shared one does so on a thread of its own; another runs only when told, so a test decides when decoding
/// happens.
/// </summary>
internal sealed class StreamFiller
{
    private readonly Queue<VorbisClipReader> waiting = new();
    private readonly Lock gate = new();
    private readonly AutoResetEvent asked = new(false);

    public static StreamFiller shared { get; } = StartThread();

    public void Request(VorbisClipReader reader)
    {
        lock (gate)
        {
            if (reader.isWaiting) return;
            reader.isWaiting = true;
            waiting.Enqueue(reader);
        }
        asked.Set();
    }

    /// <summary>Fills every reader that has asked.</summary>
    public void FillWaiting()
    {
        while (true)
        {
            VorbisClipReader reader;
            lock (gate)
            {
                if (!waiting.TryDequeue(out reader!)) return;
                reader.isWaiting = false;
            }
            reader.FillAhead();
        }
    }

    private static StreamFiller StartThread()
    {
        var filler = new StreamFiller();
        // Above the game's priority: a late block is heard, a late frame only seen.
        var thread = new Thread(filler.Run) { IsBackground = true, Name = "Audio stream filler", Priority = ThreadPriority.AboveNormal };
        thread.Start();
        return filler;
    }

    private void Run()
    {
        while (true)
        {
            asked.WaitOne();
            FillWaiting();
        }
    }
}
