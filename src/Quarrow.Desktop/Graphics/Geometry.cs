namespace Quarrow.Desktop.Graphics;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    // A software driver colours pixels on other threads, but only once it is flushed. Flushing now and then lets it
    // do so while this thread goes on with the next corners. It keeps what it was handed between two flushes, worked
    // out for every tile that a triangle touches, for as long as it keeps that batch of work, and it keeps each batch it
    // ever needed at once. So this thread never gets more than a few batches ahead of the driver, else a slow moment would
    // leave a hundred megabytes held for good; and where the driver's threads have much to do, a long draw is handed over
    // in pieces.
    private const int IndicesBetweenFlushes = 3 * 8000;

    private static readonly nint[] Flushed = new nint[4];
    private static int unflushed;
    private static int oldestFlushed;

    /// <summary>Whether a long draw is handed over in pieces of at most a batch between flushes, or whole.</summary>
    public static bool InPieces { get; set; } = true;

    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint usage;

    public Geometry(bool changesEachFrame)
    {
        uint* names = stackalloc uint[3];
        Gl.GenVertexArrays(1, names);
        Gl.GenBuffers(2, names + 1);
        (layout, vertexBuffer, indexBuffer) = (names[0], names[1], names[2]);
        usage = changesEachFrame ? Gl.StreamDraw : Gl.StaticDraw;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementBuffer, indexBuffer);
        Describe(0, 3, Gl.Float, 0);
        Describe(1, 4, Gl.UnsignedByte, 12);
        Describe(2, 3, Gl.Float, 16);
        Describe(3, 4, Gl.UnsignedByte, 28);
    }

    /// <summary>What has been drawn since this was last set to nothing.</summary>
    public static FrameCost Drawn { get; set; }

    public int IndexCount { get; private set; }

    public void Upload(Batch batch) => Upload(batch.Vertices, batch.Indices);

    public void Upload(ReadOnlySpan<WorldVertex> vertices, ReadOnlySpan<int> indices)
    {
        IndexCount = indices.Length;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Fill(Gl.ArrayBuffer, vertices);
        Fill(Gl.ElementBuffer, indices);
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count) => Draw(firstIndex, count, flushes: true);

    /// <summary>
    /// Draws a range that the next draw goes on from, as if they were one: where a long draw is handed over whole, a flush
    /// that it calls for waits for that one.
    /// </summary>
    public void DrawBefore(int firstIndex, int count) => Draw(firstIndex, count, flushes: InPieces);

    private void Draw(int firstIndex, int count, bool flushes)
    {
        if (count > 0)
        {
            Gl.BindVertexArray(layout);
            Drawn = new FrameCost(Drawn.DrawCalls + 1, Drawn.Triangles + (count / 3));
            while (count > 0)
            {
                int piece = InPieces ? Math.Min(count, Math.Max(3, (IndicesBetweenFlushes - unflushed) / 3 * 3)) : count;
                Gl.DrawElements(Gl.Triangles, piece, Gl.UnsignedInt, firstIndex * sizeof(int));
                (firstIndex, count, unflushed) = (firstIndex + piece, count - piece, unflushed + piece);
                if (flushes && unflushed >= IndicesBetweenFlushes)
                {
                    unflushed = 0;
                    Flush();
                }
            }
        }
    }

    /// <summary>Forgets the batches of work handed over in this frame, which the frame's end waits for anyway.</summary>
    public static void EndFrame()
    {
        for (int i = 0; i < Flushed.Length; i++)
        {
            if (Flushed[i] != 0)
            {
                Gl.DeleteSync(Flushed[i]);
                Flushed[i] = 0;
            }
        }
    }

    /// <summary>
    /// Hands what was drawn so far to the driver's threads, so that they colour it while this thread goes on. It counts as
    /// one of the batches that this thread keeps ahead of the driver.
    /// </summary>
    public static void HandOver()
    {
        unflushed = 0;
        Flush();
    }

    public void Dispose()
    {
        uint* names = stackalloc uint[] { layout, vertexBuffer, indexBuffer };
        Gl.DeleteVertexArrays(1, names);
        Gl.DeleteBuffers(2, names + 1);
    }

    private static void Describe(uint slot, int count, uint type, int offset)
    {
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, count, type, (byte)(type == Gl.Float ? 0 : 1), sizeof(WorldVertex), offset);
    }

    private static void Flush()
    {
        if (Driver.IsSoftware)
        {
            ref nint oldest = ref Flushed[oldestFlushed];
            if (oldest != 0)
            {
                Gl.ClientWaitSync(oldest, Gl.FlushCommandsBit, Gl.NoTimeout);
                Gl.DeleteSync(oldest);
            }

            oldest = Gl.FenceSync(Gl.CommandsComplete, 0);
            oldestFlushed = (oldestFlushed + 1) % Flushed.Length;
        }

        Gl.Flush();
    }

    private void Fill<T>(uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* data = items)
        {
            Gl.BufferData(buffer, items.Length * sizeof(T), data, usage);
        }
    }
}
