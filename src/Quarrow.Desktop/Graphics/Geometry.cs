namespace Quarrow.Desktop.Graphics;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    // A software driver colours pixels on other threads, but only once it is flushed. Flushing now and then lets it
    // do so while this thread goes on with the next corners.
    private const int IndicesBetweenFlushes = 3 * 8000;

    private static int unflushed;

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

    public void Draw(int firstIndex, int count)
    {
        if (count > 0)
        {
            Gl.BindVertexArray(layout);
            Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
            Drawn = new FrameCost(Drawn.DrawCalls + 1, Drawn.Triangles + (count / 3));
            unflushed += count;
            if (unflushed > IndicesBetweenFlushes)
            {
                unflushed = 0;
                Gl.Flush();
            }
        }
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

    private void Fill<T>(uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* data = items)
        {
            Gl.BufferData(buffer, items.Length * sizeof(T), data, usage);
        }
    }
}
