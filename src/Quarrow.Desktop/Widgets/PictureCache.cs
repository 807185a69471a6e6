using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Desktop.Widgets;

/// <summary>
/// Keeps painted pictures on the graphics card. Small ones share atlas pages, which are emptied all at once when they
/// have piled up, so that what is still in use comes together again; a large one has a texture to itself until it goes unused.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const int PageSize = 2048;

    // Where a page begins: the widgets of the camp take some 300 rows.
    private const int FirstPageHeight = 512;
    private const int LargestSharedSide = 1024;
    private const int LargestSharedArea = 512 * 512;
    private const int SparePages = 1;
    private const int FramesKeptUnused = 120;

    private readonly Dictionary<Picture, (AtlasPage Page, Vector2 Corner)> shared = [];
    private readonly Dictionary<Picture, (AtlasPage Page, Vector2 Corner, long UsedAt)> large = [];
    private readonly List<AtlasPage> pages = [];
    private Vector2 screenSize;
    private int pagesInUse = 1;
    private bool wasEmptied;
    private long frame;

    public void BeginFrame()
    {
        frame++;
        bool resized = screenSize != Engine.Device.ScreenSize;
        screenSize = Engine.Device.ScreenSize;
        pagesInUse = wasEmptied ? Math.Max(1, pages.Count) : pagesInUse;
        wasEmptied = pages.Count > pagesInUse + SparePages;
        if (wasEmptied)
        {
            EmptyPages();
        }

        foreach ((Picture picture, (AtlasPage page, _, long usedAt)) in large)
        {
            if (resized || frame - usedAt > FramesKeptUnused)
            {
                page.Dispose();
                large.Remove(picture);
            }
        }
    }

    /// <summary>Where a picture is, painting it first if need be.</summary>
    public (AtlasPage Page, Vector2 Corner) Find(in Picture picture)
    {
        if (Math.Max(picture.Width, picture.Height) > LargestSharedSide || picture.Width * picture.Height > LargestSharedArea)
        {
            return FindLarge(picture);
        }

        if (!shared.TryGetValue(picture, out (AtlasPage, Vector2) place))
        {
            Vector2? corner = pages.Count > 0 ? pages[^1].TryAdd(picture) : null;
            if (corner is null)
            {
                pages.Add(new AtlasPage(PageSize, FirstPageHeight, PageSize));
                corner = pages[^1].TryAdd(picture);
            }

            shared[picture] = place = (pages[^1], corner!.Value);
        }

        return place;
    }

    public void Dispose()
    {
        EmptyPages();
        foreach ((AtlasPage page, _, _) in large.Values)
        {
            page.Dispose();
        }
    }

    private (AtlasPage Page, Vector2 Corner) FindLarge(in Picture picture)
    {
        if (!large.TryGetValue(picture, out (AtlasPage Page, Vector2 Corner, long UsedAt) entry))
        {
            entry.Page = AtlasPage.SizedFor(picture);
            entry.Corner = entry.Page.TryAdd(picture)!.Value;
        }

        large[picture] = entry with { UsedAt = frame };
        return (entry.Page, entry.Corner);
    }

    private void EmptyPages()
    {
        pages.ForEach(static page => page.Dispose());
        pages.Clear();
        shared.Clear();
    }
}
