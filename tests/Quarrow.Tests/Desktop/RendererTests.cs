using Quarrow.Desktop;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using SkiaSharp;

namespace Quarrow.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    private readonly TemporaryFolder pictures = new();

    public void Dispose() => pictures.Dispose();

    [WindowFact]
    public void ThePictureFollowsTheStageAtEveryLevel()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        foreach ((int level, bool still) in new[] { (0, true), (1, false), (1, true), (2, false) })
        {
            (Node camera, Sky sky) = Boot(level);
            Node roof = new() { new Model(Square(side: 10, padding: 0)) { Still = still, Tint = new Colour(1, 0, 0) } };
            roof.Position = new Vector3(0, 15, 0);
            Node lamp = new() { new Lamp() };
            lamp.Position = new Vector3(-20, 2, 0);
            Engine.Stage.Open(new Node { camera, sky, roof, lamp, new Model(Square(side: 200, padding: 70_000)) { Still = true } });

            // The shadow falls as far to the side as the roof is high.
            (Vector3 right, Vector3 left) = (new Vector3(15, 0, 0), new Vector3(-15, 0, 0));
            int sunlit = Seen(left).Green;
            Assert.InRange(sunlit, 170, 235);
            Assert.Equal(0, Seen(roof.Position).Green);
            Assert.InRange(Seen(right).Green, 60, sunlit - 40);

            camera.Position += right * 2;
            Assert.Equal(0, Seen(roof.Position).Green);
            Assert.InRange(Seen(right).Green, 60, sunlit - 40);
            camera.Position -= right * 2;

            // A sun that turns a little in each frame is followed by a kept map drawn a few chunks at a time, which lags
            // by less than would have it drawn whole.
            const int Steps = 200;
            for (int step = 1; still && step <= Steps; step++)
            {
                float angle = float.Pi * (step - (Steps / 2f)) / (2 * Steps);
                sky.SunDirection = new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0);
                window.Show();
            }

            Rest(window, 12);

            sky.SunDirection = Vector3.Normalize(new Vector3(1, 1, 0));
            Assert.InRange(Seen(left).Green, 60, sunlit - 40);
            Assert.InRange(Seen(right).Green, sunlit - 3, sunlit + 3);
            roof.Hide();
            Assert.InRange(Seen(left).Green, sunlit - 3, sunlit + 3);

            (sky.SunColour, sky.Darkness) = (Colour.Black, 1);
            Assert.True(Seen(left).Red > Seen(right).Red + 30, "The lamp lights the ground near it.");
            lamp.Hide();
            Assert.InRange(Seen(left).Red - Seen(right).Red, -3, 3);
        }

        // The first frame after a change is drawn whole, and later ones start from the backdrop: they must agree.
        SKColor Seen(Vector3 point)
        {
            SKColor atOnce = PixelAt(point);
            Rest(window);

            SKColor atRest = PixelAt(point);
            Assert.InRange(atRest.Red - atOnce.Red, -2, 2);
            Assert.InRange(atRest.Green - atOnce.Green, -2, 2);
            return atRest;
        }

        SKColor PixelAt(Vector3 point)
        {
            using SKBitmap picture = Picture(window);
            Vector3 at = Camera.Main!.ToScreen(point);
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
    }

    [WindowFact]
    public void AMoverTakesItsPlainerMeshesByItsSizeOnScreenAndOnlyLowTakesThePlainest()
    {
        // Red up close, green from afar, blue where it is tiny; by pixels to a unit, at low, medium and high.
        (float PixelsPerUnit, char[] Seen)[] cases =
        [
            (20, ['r', 'r', 'r']),
            (10, ['g', 'r', 'r']),
            (7, ['g', 'g', 'r']),
            (3, ['b', 'g', 'g']),
        ];
        Mesh mesh = Square(new Colour(1, 0, 0)).WithDistant(Square(new Colour(0, 1, 0)).WithDistant(Square(new Colour(0, 0, 1))));
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        for (int level = 0; level < 3; level++)
        {
            (Node camera, Sky sky) = Boot(level);
            Engine.Stage.Open(new Node { camera, sky });
            window.Show();
            Vector3 towards = Vector3.Normalize(-camera.Position);
            Vector3 aside = Vector3.Normalize(Vector3.Cross(towards, Vector3.UnitY));
            float focalLength = Camera.Main!.FocalLength;
            List<Node> movers = [];
            foreach ((float pixelsPerUnit, int i) in cases.Select((row, i) => (row.PixelsPerUnit, i)))
            {
                // Each a dozen pixels wide, side by side across the view.
                float depth = focalLength / pixelsPerUnit;
                Node mover = new() { new Model(mesh) { Shading = Shading.Unlit } };
                (mover.Position, mover.LocalScale) = (camera.Position + (towards * depth) + (aside * depth * (i - 1.5f) * 0.1f), new Vector3(12 / pixelsPerUnit));
                Engine.Stage.Scene.Add(mover);
                movers.Add(mover);
            }

            Rest(window);
            using SKBitmap picture = Picture(window);
            for (int i = 0; i < cases.Length; i++)
            {
                Vector3 at = Camera.Main.ToScreen(movers[i].Position);
                SKColor pixel = picture.GetPixel((int)at.X, (int)at.Y);
                char seen = pixel.Red > 200 ? 'r' : pixel.Green > 200 ? 'g' : pixel.Blue > 200 ? 'b' : '?';
                Assert.True(cases[i].Seen[level] == seen, $"At level {level} and {cases[i].PixelsPerUnit} pixels to a unit: {pixel}");
            }
        }

        static Mesh Square(Colour colour) => new(
            [.. Enumerable.Range(0, 4).Select(corner => new Vertex(new Vector3((corner & 1) - 0.5f, 0, (corner >> 1) - 0.5f), Vector3.UnitY, colour))],
            [0, 2, 1, 1, 2, 3]);
    }

    [WindowFact]
    public void APanStartsFromTheKeptPictureAndShowsWhatADrawingAfreshShows()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        for (int level = 0; level < 3; level++)
        {
            Node camera = OpenRoofsOverGround(level);

            // Some ten pixels, across and away: the kept picture is carried that far, and the tall roof moves furthest.
            foreach (Vector3 step in new[] { new Vector3(3, 0, 0), new Vector3(-1.5f, 0, 2.5f) })
            {
                Rest(window);
                camera.Position += step;
                using SKBitmap carried = Picture(window);
                Rest(window);
                using SKBitmap afresh = Picture(window);
                int unlike = Unlike(carried, afresh, by: 24);

                // Only edges, read between two kept pixels, may differ: some four hundred pixels where the tall roof has moved
                // ten pixels over the ground, fewer for a shorter step.
                Assert.InRange(unlike, 0, afresh.Width * afresh.Height / 160);
            }
        }
    }

    [WindowFact]
    public void APanCarriesAPicturePaintedOnTheWayAsOnePaintedWhileTheCameraRested()
    {
        for (int level = 0; level < 3; level++)
        {
            // Four and a half pixels a frame: the picture is carried five frames, painted anew in the sixth as the camera
            // pans, and carried from that painting until the eleventh, by which the tall roof has moved over the ground.
            using SKBitmap restedOnTheWay = Eleventh(panned: false);
            using SKBitmap panned = Eleventh(panned: true);
            Assert.Equal(0, Unlike(panned, restedOnTheWay, by: 0));

            // Each in a window of its own, so that nothing noted for one painting is left over for the other.
            SKBitmap Eleventh(bool panned)
            {
                using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
                Node camera = OpenRoofsOverGround(level);

                Vector3 home = camera.Position;
                Rest(window);
                Camera eye = Camera.Main!;
                Vector3 step = new(4.5f / (eye.ToScreen(Vector3.UnitX).X - eye.ToScreen(Vector3.Zero).X), 0, 0);
                for (int frame = panned ? 1 : 6; frame <= 6; frame++)
                {
                    camera.Position = home + (frame * step);
                    window.Show();
                }

                if (!panned)
                {
                    Rest(window);
                }

                for (int frame = 7; frame < 11; frame++)
                {
                    camera.Position = home + (frame * step);
                    window.Show();
                }

                camera.Position = home + (11 * step);
                return Picture(window);
            }
        }
    }

    [WindowFact]
    public void AFrameBackWhereTheKeptPictureWasPaintedShowsNothingOfThePanBetween()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        for (int level = 0; level < 2; level++)
        {
            (Node camera, Sky sky) = Boot(level);
            Node roof = new() { new Model(Square(side: 10, padding: 0)) { Still = true, Tint = new Colour(1, 0.2f, 0) } };
            roof.Position = new Vector3(0, 15, 0);
            Engine.Stage.Open(new Node { camera, sky, new Model(Square(side: 200, padding: 0)) { Still = true }, roof });
            Vector3 home = camera.Position;
            Rest(window);
            using SKBitmap before = Picture(window);

            // On medium the frames take turns on two films: so a pan of an odd and of an even number of frames, each of
            // which draws over the film it is given, and then the first frame back, which starts from the kept picture again.
            for (int frames = 1; frames <= 2; frames++)
            {
                camera.Position = home + new Vector3(3, 0, 0);
                Rest(window, frames);
                camera.Position = home;
                using SKBitmap back = Picture(window);
                Assert.Equal(0, Unlike(before, back, by: 0));
            }
        }
    }

    [WindowFact]
    public void OnHighTheKeptPictureIsLaidOnEverySampleAsTheStillModelsDrawnAfreshCoverThem()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        (Node camera, Sky sky) = Boot(2);

        // Tiles turned every way, whose edges cross the pixels at all angles, and a figure standing over some of them whose
        // own edges leave parts of those pixels to the tiles.
        Node ground = new() { new Model(Square(side: 200, padding: 0)) { Still = true } };
        for (int tile = 0; tile < 48; tile++)
        {
            Node laid = new() { new Model(Square(side: 7, padding: 0)) { Still = true, Tint = new Colour(tile % 2, 0.3f + (tile % 5 * 0.15f), 1 - (tile % 3 * 0.4f)) } };
            laid.Position = new Vector3((tile % 8 * 11) - 40, 0.2f + (tile % 3), (tile / 8 * 11) - 30);
            laid.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, tile * 0.37f);
            ground.Add(laid);
        }

        Node figure = new() { new Model(Square(side: 9, padding: 0)) { Tint = new Colour(0.9f, 0.9f, 0.1f), CastsShadow = false } };
        (figure.Position, figure.Rotation) = (new Vector3(4, 4, 3), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f));
        Engine.Stage.Open(new Node { camera, sky, ground, figure });

        // A step too long to carry the kept picture: that frame is drawn afresh, sample by sample, and once the camera
        // rests the frames start from the kept picture again.
        Rest(window);
        camera.Position += new Vector3(30, 0, 0);
        using SKBitmap afresh = Picture(window);
        Rest(window);
        using SKBitmap laidOn = Picture(window);

        // A few scattered pixels differ between a frame drawn afresh and one started from the kept picture. Were one sample
        // of each pixel laid on all of its samples, every edge of a tile would differ: nearly two thousand pixels.
        Assert.InRange(Unlike(afresh, laidOn, by: 4), 0, 150);
    }

    [WindowFact]
    public void TheKeptPictureIsDarkenedWhereverAMoversShadowFalls()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        for (int level = 1; level < 3; level++)
        {
            (Node camera, Sky sky) = Boot(level, SlantingSun);
            Node ground = new() { new Model(Square(side: 260, padding: 0)) { Still = true } };

            // A raised roof under the middle caster: the shade is painted with depths, without which a pixel of the roof could
            // take the ground's place in the shadow map.
            Node roof = new() { new Model(Square(side: 24, padding: 0)) { Still = true, Tint = new Colour(0.8f, 0.5f, 0.4f) } };
            roof.Position = new Vector3(3, 2.5f, 2);
            Engine.Stage.Open(new Node { camera, sky, ground, roof });

            // Low and in the middle, high enough for its shadow to fall far from it, and at the side with its shadow beyond it.
            foreach ((float x, float high, float z) in new[] { (0f, 5f, 0f), (-60f, 45f, -20f), (44f, 8f, 5f) })
            {
                ground.Add(Caster(new Vector3(x, high, z)));
            }

            // The first frame is drawn whole, and those after it start from the kept picture.
            using SKBitmap afresh = Picture(window);
            Rest(window);
            using SKBitmap kept = Picture(window);

            // Only where the kept picture is darkened alike does it show the same shadows: a missed one is hundreds of pixels.
            Assert.InRange(Count(afresh, colour => colour.Green < 150 && colour.Blue < 180), 300, 20_000);
            Assert.InRange(Unlike(afresh, kept, by: 6), 0, 20);
        }
    }

    [WindowFact]
    public void MoversShadowsDrawnAsTheFrameIsGatheredFallAsIfDrawnWithItAlsoWhenTheSunJumps()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        for (int level = 1; level < 3; level++)
        {
            (Node camera, Sky sky) = Boot(level, SlantingSun);
            Node figure = Caster(new Vector3(0, 8, 0));
            Engine.Stage.Open(new Node { camera, sky, new Model(Square(side: 260, padding: 0)) { Still = true }, figure });
            Rest(window);

            // As the game draws: each frame gathered before the one before is shown, the mover gone on. The sun jumps for the
            // second, so that the shadows of still things are drawn anew after the movers' were.
            foreach (Vector3 sun in new[] { SlantingSun, Vector3.Normalize(new Vector3(1, 1.5f, -0.3f)) })
            {
                sky.SunDirection = sun;
                figure.Position += new Vector3(14, 0, 0);
                Engine.PrepareToDraw();
                window.Gather();
                window.ShowDrawn();
                window.Draw();
                using SKBitmap gathered = Drawn(window);
                window.ShowDrawn();
                using SKBitmap drawn = Picture(window);
                Assert.Equal(0, Unlike(gathered, drawn, by: 0));
            }
        }
    }

    [WindowFact]
    public void OnHighTheSeaWorkedOutOnceAPixelLooksAsOneWorkedOutForEachSample()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        (Node camera, Sky sky) = Boot(2);

        // Land to the west, with its shore at the middle; a deck over the water, and a boat on it.
        (Node water, Node land) = SeaWithLandToTheWest();
        Node deck = new() { new Model(Square(side: 12, padding: 0)) { Still = true, Tint = new Colour(0.7f, 0.45f, 0.2f) } };
        deck.Position = new Vector3(20, 3, 10);
        Node boat = new() { new Model(Square(side: 6, padding: 0)) { Tint = new Colour(1, 0.3f, 0.2f) } };
        boat.Position = new Vector3(30, 0.5f, -15);
        Engine.Stage.Open(new Node { camera, sky, water, land, deck, boat });

        // The first frame is drawn whole, and those after it start from the kept picture.
        using SKBitmap afresh = Picture(window);
        Rest(window);
        using SKBitmap kept = Picture(window);
        int sea = Count(afresh, colour => colour.Blue > colour.Red + 40);

        // The waterline, the deck's and the boat's edges included: only a pixel here and there may differ.
        Assert.InRange(sea, afresh.Width * afresh.Height / 4, afresh.Width * afresh.Height * 3 / 4);
        Assert.InRange(Unlike(afresh, kept, by: 12), 0, afresh.Width * afresh.Height / 500);

        // In a pan the kept picture is carried, and the sea is worked out once a pixel where the film lets it show: it looks
        // as it does at rest.
        camera.Position += new Vector3(3, 0, 2);
        using SKBitmap carried = Picture(window);
        Rest(window);
        using SKBitmap rested = Picture(window);
        Assert.InRange(Unlike(carried, rested, by: 24), 0, carried.Width * carried.Height / 160);

        // Back on high after a pan on another level, the sea is worked out in front of the new kept picture, not the old.
        Engine.Device.QualityLevel = 0;
        camera.Position += new Vector3(40, 0, 0);
        Rest(window, 4);

        Engine.Device.QualityLevel = 2;
        using SKBitmap again = Picture(window);
        Rest(window);
        using SKBitmap keptAgain = Picture(window);
        Assert.InRange(Unlike(again, keptAgain, by: 12), 0, again.Width * again.Height / 500);
    }

    [WindowFact]
    public void OnHighWhatFloatsOnTheSeaInAFrameAtRestIsDrawnOnTheFilmAndOverTheSeaAsInAFrameDrawnAfresh()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        (Node camera, Sky sky) = Boot(2, SlantingSun);

        // Open sea with land to the west, a still jetty, and rafts that move and cast shadows on the water: one by the
        // jetty, whose end lies over it.
        (Node water, Node land) = SeaWithLandToTheWest();
        Node jetty = new() { new Model(Square(side: 10, padding: 0)) { Still = true, Tint = new Colour(0.7f, 0.45f, 0.2f) } };
        jetty.Position = new Vector3(22, 3, 4);
        Node stage = new() { camera, sky, water, land, jetty };
        foreach (Vector3 at in new[] { new Vector3(30, 0.5f, -15), new Vector3(15, 0.5f, 10), new Vector3(45, 1.5f, 20) })
        {
            Node raft = new() { new Model(Square(side: 14, padding: 0)) { Tint = new Colour(1, 0.2f, 0.1f) } };
            raft.Position = at;
            stage.Add(raft);
        }

        Engine.Stage.Open(stage);

        // The first frame is drawn whole, the sea worked out after all else; those after it start from the kept picture.
        using SKBitmap afresh = Picture(window);
        Rest(window);
        using SKBitmap kept = Picture(window);

        // Every raft is there, none of it under the sea or missing from the film, and the sea and the shadows on it are
        // as drawn afresh but for a pixel here and there.
        static bool Raft(SKColor colour) => colour.Red > 150 && colour.Green < 90 && colour.Blue < 90;
        int rafts = Count(afresh, Raft);
        Assert.InRange(rafts, 600, afresh.Width * afresh.Height / 8);
        Assert.InRange(Count(kept, Raft), rafts - (rafts / 50), rafts + (rafts / 50));
        Assert.InRange(Count(afresh, colour => colour.Blue > colour.Red + 40), afresh.Width * afresh.Height / 4, afresh.Width * afresh.Height * 3 / 4);
        Assert.InRange(Unlike(afresh, kept, by: 12), 0, afresh.Width * afresh.Height / 500);
    }

    [WindowFact]
    public void AMeshOfMoreTrianglesThanTheDriverIsHandedAtOnceIsDrawnWhole()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        foreach (bool still in new[] { true, false })
        {
            // Some thirty thousand triangles, in several pieces at a level that hands them over so, against two: they must
            // cover the same pixels alike.
            (Node camera, Sky sky) = Boot(1);
            Engine.Stage.Open(new Node { camera, sky, new Model(Grid(side: 120, cells: 120)) { Still = still } });
            Rest(window);
            using SKBitmap pieces = Picture(window);

            (camera, sky) = Boot(1);
            Engine.Stage.Open(new Node { camera, sky, new Model(Square(side: 120, padding: 0)) { Still = still } });
            Rest(window);
            using SKBitmap whole = Picture(window);

            Assert.InRange(Count(whole, colour => colour.Green > 150), whole.Width * whole.Height / 10, whole.Width * whole.Height);
            Assert.InRange(Unlike(pieces, whole, by: 4), 0, 20);
        }
    }

    [WindowFact]
    public void StillFacesThatSwayAndShareTheirCornersLookAsOnesWithCornersOfTheirOwn()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        for (int level = 0; level < 3; level++)
        {
            // Normals of three lengths tell the same facing, but keep a face from sharing its corners.
            using SKBitmap shared = Drawn(Tufts(side: 100, cells: 50, shareable: true));
            using SKBitmap own = Drawn(Tufts(side: 100, cells: 50, shareable: false));
            Assert.InRange(Count(own, colour => colour.Green > colour.Blue + 40), own.Width * own.Height / 4, own.Width * own.Height);

            // A face that showed what a neighbour's corner shows would be a dozen pixels or more.
            Assert.InRange(Unlike(shared, own, by: 4), 0, 3);

            SKBitmap Drawn(Mesh tufts)
            {
                (Node camera, Sky sky) = Boot(level);
                Engine.Stage.Open(new Node { camera, sky, new Model(tufts) { Still = true, CastsShadow = false } });
                Rest(window);
                return Picture(window);
            }
        }
    }

    [WindowFact]
    public void OnLowTheFlatFacesOfWhatMovesShareTheirCornersAndLookAsOnesWithCornersOfTheirOwnHoweverTheyAreTurned()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        foreach (Vector3 scale in new[] { Vector3.One, new Vector3(-1, 1, 1) })
        {
            // A mirrored pose winds each triangle the other way: the corner that tells its facing must stay the one. A veil
            // over half of it is drawn after the flat faces, which must not take its place or it theirs.
            using SKBitmap shared = Drawn(Tufts(side: 100, cells: 50, shareable: true));
            using SKBitmap own = Drawn(Tufts(side: 100, cells: 50, shareable: false));
            Assert.InRange(Count(own, colour => colour.Green > colour.Blue + 40), own.Width * own.Height / 4, own.Width * own.Height);
            Assert.InRange(Count(own, colour => colour.Blue > colour.Green), own.Width * own.Height / 8, own.Width * own.Height);
            Assert.InRange(Unlike(shared, own, by: 4), 0, 3);

            SKBitmap Drawn(Mesh tufts)
            {
                (Node camera, Sky sky) = Boot(0);
                Node mover = new() { new Model(tufts) { CastsShadow = false } };
                mover.LocalScale = scale;
                Node veil = new() { new Model(Square(side: 60, padding: 0)) { Shading = Shading.Translucent, Tint = new Colour(0.1f, 0.2f, 1, 0.6f), CastsShadow = false } };
                veil.Position = new Vector3(25, 3, 0);
                Engine.Stage.Open(new Node { camera, sky, mover, veil });
                Rest(window);
                return Picture(window);
            }
        }
    }

    [WindowFact]
    public void OnLowWhatLiesJustBelowAStillSurfaceStaysHiddenInAFrameLaidFromTheKeptPicture()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        (Node camera, Sky sky) = Boot(0);
        Node below = new() { new Model(Square(side: 60, padding: 0)) { Shading = Shading.Unlit, Tint = new Colour(1, 0.1f, 0.1f), CastsShadow = false } };
        below.Position = new Vector3(0, -1.2e-4f, 0);
        Engine.Stage.Open(new Node { camera, sky, new Model(Square(side: 200, padding: 0)) { Still = true }, below });

        // The first frame is drawn whole; those after it start from the kept picture, whose depths must come back as they
        // were kept. A step farther, and the square would show through over some seventeen hundred pixels.
        window.Show();
        using SKBitmap afresh = Picture(window);
        Rest(window);
        using SKBitmap laid = Picture(window);
        Func<SKColor, bool> red = colour => colour.Red > colour.Green + 100;
        Assert.InRange(Count(laid, red), 0, Count(afresh, red) + 200);
    }

    [WindowFact]
    public void OnLowAViewDrawnAtAShareOfTheWindowFillsItAsOneDrawnAtFullSize()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        (Node camera, Sky sky) = Boot(0);
        Node roof = new() { new Model(Square(side: 30, padding: 0)) { Still = true, Tint = new Colour(1, 0.1f, 0.1f) } };
        roof.Position = new Vector3(30, 1, -30);
        Node walker = new() { new Model(Square(side: 30, padding: 0)) { Tint = new Colour(0.1f, 0.2f, 1) } };
        walker.Position = new Vector3(-30, 1, 30);
        Engine.Stage.Open(new Node { camera, sky, new Model(Square(side: 400, padding: 0)) { Still = true }, roof, walker });

        Rest(window);
        using SKBitmap whole = Picture(window);
        Engine.Device.SetResolution(new Vector2(0.5f));
        Rest(window);
        using SKBitmap half = Picture(window);
        Engine.Device.SetResolution(Vector2.One);

        // Half as sharp, but the same picture: only along the squares' edges may it differ.
        Assert.InRange(Unlike(whole, half, by: 40), 0, whole.Width * whole.Height / 40);
        Assert.True(Count(half, colour => colour.Red > colour.Green + 100) > 400, "The roof shows.");
        Assert.True(Count(half, colour => colour.Blue > colour.Red + 100) > 400, "What moves shows.");
    }

    [WindowFact]
    public void OnLowTheWindRestsOnStillModelsAndTheKeptPictureHoldsThemWhileWhatMovesAndAllOnMediumSways()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        foreach ((int level, bool windBlows) in new[] { (0, false), (1, true) })
        {
            // The first frame is drawn whole; those after it start from the kept picture.
            using SKBitmap afresh = Drawn(clock: 0);
            Rest(window);
            using SKBitmap kept = Picture(window);
            int triangles = window.Cost.Triangles;
            using SKBitmap later = Drawn(clock: 0.5f);

            // What moves is drawn in every frame anyway, so it sways wherever the wind rests too.
            using SKBitmap moverAtFirst = Drawn(clock: 0, still: false);
            using SKBitmap moverLater = Drawn(clock: 0.5f, still: false);
            Assert.InRange(Unlike(moverLater, moverAtFirst, by: 8), 200, kept.Width * kept.Height);

            Assert.InRange(Count(kept, colour => colour.Green > colour.Blue + 40), kept.Width * kept.Height / 8, kept.Width * kept.Height);
            if (windBlows)
            {
                Assert.InRange(Unlike(later, afresh, by: 8), 200, kept.Width * kept.Height);
                continue;
            }

            // A model left out of the kept picture would differ by hundreds of pixels, and one drawn again over it would add
            // its 450 triangles to the frame, which otherwise hands over little more than the quads that lay the picture on.
            Assert.Equal(0, Unlike(later, afresh, by: 0));
            Assert.InRange(Unlike(kept, afresh, by: 4), 0, 3);
            Assert.InRange(triangles, 0, 100);

            // Some sixty pixels, one and a half at a time: far enough for the picture to be painted anew in the pan, as it is
            // carried, with what would sway in it.
            Rest(window);
            Camera eye = Camera.Main!;
            float pixelsToAUnit = eye.ToScreen(Vector3.UnitX).X - eye.ToScreen(Vector3.Zero).X;
            for (int step = 0; step < 40; step++)
            {
                eye.Node.Position += new Vector3(1.5f / pixelsToAUnit, 0, 0);
                window.Show();
            }

            using SKBitmap panned = Picture(window);
            Rest(window);
            using SKBitmap rested = Picture(window);
            Assert.InRange(Unlike(panned, rested, by: 24), 0, rested.Width * rested.Height / 160);

            SKBitmap Drawn(float clock, bool still = true)
            {
                (Node camera, Sky sky) = Boot(level);
                camera.Position = new Vector3(0, 45, 45);
                camera.LookAt(Vector3.Zero);

                // Tufts that share their corners are drawn as faceted, the others as swaying faces of corners of their own.
                Node faceted = new() { new Model(Tufts(side: 30, cells: 15, shareable: true)) { Still = still } };
                Node own = new() { new Model(Tufts(side: 30, cells: 15, shareable: false)) { Still = still } };
                (faceted.Position, own.Position) = (new Vector3(-16, 2, 0), new Vector3(16, 2, 0));
                Engine.Stage.Open(new Node { camera, sky, new Model(Square(side: 200, padding: 0)) { Still = true }, faceted, own });
                Engine.Tick(clock);
                window.Show();
                return Picture(window);
            }
        }
    }

    [WindowFact]
    public void WidgetsLookTheSameAfterTheirPicturesHaveFilledMoreOfTheirPageThanItFirstHeld()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        Engine.Boot(new PlatformServices(), new ContentLibrary());
        Canvas screen = Engine.Stage.Scene.Add(new Canvas { ItemAnchor = Anchor.TopLeft });
        screen.Add(Card(0));
        using SKBitmap alone = Picture(window);

        // Eighty cards as tall as the window, each of its own colour, fill rows of pictures several times over what the
        // page held before them; the last one lies on top.
        const int Cards = 80;
        Widget[] more = [.. Enumerable.Range(1, Cards).Select(card => screen.Add(Card(card)))];
        using SKBitmap covered = Picture(window);
        SKColor top = covered.GetPixel(covered.Height / 4, covered.Height / 4);
        Assert.True(top.Blue > 150 && top.Green > 180 && top.Red < 80, $"The last card shows on top, not {top}.");

        Array.ForEach(more, static card => card.Hide());
        using SKBitmap again = Picture(window);
        Assert.Equal(0, Unlike(alone, again, by: 0));

        // A ring on a ground, so that a picture sampled from the wrong rows shows.
        static Image Card(int number) => new(new Icon($"card {number}", canvas =>
        {
            using SKPaint paint = new() { Color = number == 0 ? new SKColor(230, 100, 30) : new SKColor(25, (byte)(255 * number / Cards), 200), IsAntialias = true };
            canvas.DrawRect(0, 0, 100, 100, paint);
            (paint.Color, paint.Style, paint.StrokeWidth) = (SKColors.White, SKPaintStyle.Stroke, 8);
            canvas.DrawCircle(50, 50, 30, paint);
        }), height: 720);
    }

    [WindowFact]
    public void AFrameHandedToTheDriverIsShownAsDrawnThoughTheNextIsPlayedAndGatheredBeforeItIsShown()
    {
        using Snapshot window = VirtualDisplay.OfThisProcess.Open(320, 240);
        foreach (int level in new[] { 0, 1, 2 })
        {
            (Node camera, Sky sky) = Boot(level);
            Model mover = new(Square(side: 16, padding: 0)) { Tint = new Colour(1, 0, 0) };
            Node moving = new() { mover };
            moving.Position = new Vector3(0, 5, 0);
            Node standing = new() { new Model(Square(side: 16, padding: 0)) { Still = true, Tint = new Colour(0, 0, 1) } };
            standing.Position = new Vector3(-40, 5, 0);
            Engine.Stage.Open(new Node { camera, sky, moving, standing, new Model(Square(side: 200, padding: 0)) { Still = true } });
            Rest(window);

            Engine.PrepareToDraw();
            window.Draw();

            // The next frame moves and recolours the mover and takes away a still model, whose merged chunk goes with it.
            moving.Position = new Vector3(40, 5, 0);
            mover.Tint = new Colour(0, 1, 0);
            standing.Hide();
            Engine.PrepareToDraw();
            window.Gather();
            using SKBitmap drawn = Drawn(window);
            window.ShowDrawn();
            window.Draw();
            using SKBitmap next = Drawn(window);

            (Vector3 middle, Vector3 left, Vector3 right) = (new(0, 5, 0), new(-40, 5, 0), new(40, 5, 0));
            Assert.True(At(drawn, middle) is { Red: > 150, Green: < 60 }, $"Level {level}: the mover is where it was drawn, not {At(drawn, middle)}.");
            Assert.True(At(drawn, left) is { Blue: > 150, Red: < 60 }, $"Level {level}: the still model is there as drawn, not {At(drawn, left)}.");
            Assert.True(At(drawn, right) is { Red: > 150, Green: > 150, Blue: > 150 }, $"Level {level}: {At(drawn, right)} is not the ground.");
            Assert.True(At(next, right) is { Green: > 150, Red: < 60 }, $"Level {level}: the next frame shows the mover moved, not {At(next, right)}.");
            Assert.True(At(next, middle) is { Red: > 150, Green: > 150, Blue: > 150 }, $"Level {level}: {At(next, middle)} is not the ground.");
            Assert.True(At(next, left) is { Red: > 150, Green: > 150, Blue: > 150 }, $"Level {level}: {At(next, left)} is not the ground.");
            window.ShowDrawn();
        }

        static SKColor At(SKBitmap picture, Vector3 point)
        {
            Vector3 at = Camera.Main!.ToScreen(point);
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
    }

    /// <summary>Shows so many frames: by default enough for the kept picture to be painted and laid on.</summary>
    private static void Rest(Snapshot window, int frames = 8)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            window.Show();
        }
    }

    /// <summary>The pixels of a picture that pass a test.</summary>
    private static int Count(SKBitmap picture, Func<SKColor, bool> test)
    {
        int count = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                count += test(picture.GetPixel(x, y)) ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>The pixels in which two pictures of one size differ by more than so much in any colour.</summary>
    private static int Unlike(SKBitmap one, SKBitmap other, int by)
    {
        int count = 0;
        for (int y = 0; y < one.Height; y++)
        {
            for (int x = 0; x < one.Width; x++)
            {
                (SKColor a, SKColor b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                count += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > by ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>The frame as last drawn.</summary>
    private SKBitmap Picture(Snapshot window)
    {
        window.Save(pictures["view.png"]);
        return SKBitmap.Decode(pictures["view.png"]);
    }

    /// <summary>The frame drawn last, before it is shown.</summary>
    private SKBitmap Drawn(Snapshot window)
    {
        window.SaveDrawn(pictures["drawn.png"]);
        return SKBitmap.Decode(pictures["drawn.png"]);
    }

    /// <summary>Boots the engine at a graphics level, with a camera looking down at the origin and a sun from the left or as given.</summary>
    // A sea that deepens eastwards from a shore at x = 0, and still land to the west of it.
    private static (Node Water, Node Land) SeaWithLandToTheWest()
    {
        float[] offshore = [.. Enumerable.Range(0, 21 * 21).Select(place => (place % 21) - 10f)];
        Node water = new() { new Sea(new ShoreMap(new Vector2(-100), 10, 21, offshore), new SeaMaterial(new Colour(0.3f, 0.8f, 0.8f), new Colour(0.1f, 0.3f, 0.6f), Colour.White)) };
        Node land = new() { new Model(Square(side: 100, padding: 0)) { Still = true } };
        land.Position = new Vector3(-50, 0.3f, 0);
        return (water, land);
    }

    // A wide still ground with three still roofs over it at three heights, the tallest of which moves furthest in a pan.
    private static Node OpenRoofsOverGround(int level)
    {
        (Node camera, Sky sky) = Boot(level);
        Node ground = new() { new Model(Square(side: 200, padding: 0)) { Still = true } };
        Engine.Stage.Open(new Node { camera, sky, ground });
        foreach ((float x, float z, float high) in new[] { (0f, 0f, 15f), (-30f, 10f, 4f), (25f, -20f, 30f) })
        {
            Node roof = new() { new Model(Square(side: 10, padding: 0)) { Still = true, Tint = new Colour(1, 0.2f, 0) } };
            roof.Position = new Vector3(x, high, z);
            ground.Add(roof);
        }

        return camera;
    }

    private static (Node Camera, Sky Sky) Boot(int level, Vector3? sun = null)
    {
        Engine.Boot(new PlatformServices(), new ContentLibrary());
        Engine.Device.QualityLevel = level;
        Node camera = new() { new Camera() };
        camera.Position = new Vector3(0, 150, 150);
        camera.LookAt(Vector3.Zero);
        return (camera, new Sky { SunDirection = sun ?? Vector3.Normalize(new Vector3(-1, 1, 0)) });
    }

    /// <summary>A sun low and to one side, so that a shadow falls well clear of what casts it.</summary>
    private static Vector3 SlantingSun => Vector3.Normalize(new Vector3(-1, 1.2f, 0.5f));

    /// <summary>A blue square that moves and casts a shadow, twelve units to a side.</summary>
    private static Node Caster(Vector3 at)
    {
        Node caster = new() { new Model(Square(side: 12, padding: 0)) { Tint = new Colour(0.2f, 0.4f, 1) } };
        caster.Position = at;
        return caster;
    }

    /// <summary>A grey square that faces up, made of so many squares to a side.</summary>
    private static Mesh Grid(float side, int cells)
    {
        Vertex[] corners = [.. Enumerable.Range(0, (cells + 1) * (cells + 1)).Select(corner => new Vertex(
            new Vector3(((float)(corner % (cells + 1)) / cells) - 0.5f, 0, ((float)(corner / (cells + 1)) / cells) - 0.5f) * side,
            Vector3.UnitY,
            new Colour(0.8f, 0.8f, 0.8f)))];
        int[] triangles = [.. Enumerable.Range(0, cells * cells).SelectMany(cell =>
        {
            int first = cell + (cell / cells);
            return new[] { first, first + cells + 1, first + 1, first + 1, first + cells + 1, first + cells + 2 };
        })];
        return new Mesh(corners, triangles);
    }

    /// <summary>
    /// A field of flat faces that lean every way, each with corners of its own, whose colour changes from corner to corner
    /// and which the wind moves the more the higher they stand. Unless shareable, each corner's normal has its own length.
    /// </summary>
    private static Mesh Tufts(float side, int cells, bool shareable)
    {
        Vector3 At(int x, int z) => new(
            ((float)x / cells - 0.5f) * side, ((((x * 7) + (z * 13)) % 5) / 4f) - 0.5f, ((float)z / cells - 0.5f) * side);
        List<Vertex> corners = [];
        for (int cell = 0; cell < cells * cells; cell++)
        {
            (int x, int z) = (cell % cells, cell / cells);
            foreach ((Vector3 a, Vector3 b, Vector3 c) in new[] { (At(x, z), At(x, z + 1), At(x + 1, z)), (At(x + 1, z), At(x, z + 1), At(x + 1, z + 1)) })
            {
                Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                corners.AddRange(new[] { a, b, c }.Select((point, corner) => new Vertex(
                    point, normal * (shareable ? 1 : 1 + (0.01f * corner)), new Colour(0.3f + (0.2f * MathF.Sin(point.X)), 0.7f + (0.2f * MathF.Cos(point.Z)), 0.25f), Sway: point.Y + 0.5f)));
            }
        }

        return new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }

    /// <summary>A grey square that faces up, whose corners come after so many unused ones.</summary>
    private static Mesh Square(float side, int padding) => new(
        [.. Enumerable.Range(-padding, padding + 4).Select(corner => new Vertex(
            corner < 0 ? default : new Vector3((corner & 1) - 0.5f, 0, (corner >> 1) - 0.5f) * side,
            Vector3.UnitY,
            new Colour(0.8f, 0.8f, 0.8f)))],
        [.. new[] { 0, 2, 1, 1, 2, 3 }.Select(corner => corner + padding)]);
}
