/*
 * Plays a camp and checks what happens in it over time: cars keep to a strip of road, animals stay
 * off the land, the photographer follows and jet skis pitch up and level out. A last test measures
 * the island's meshes at each age. Each test starts and disposes its own game, so they share no
 * state. Conditions handed to PlayUntil can hold assertions too, as Watch does.
 */
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Island;
using Quarrow.Game.Core.Ambience;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Rendering;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Content.Scenes;

public sealed class CampLifeTests
{
    [Fact]
    public void TrafficKeepsToTheRoadAndAnimalsToTheirElement()
    {
        using GameDriver game = GameDriver.InCamp();
        IReadOnlyList<BosAraba> pool = game.One<BosArabaSpawner>().arabalar;
        IReadOnlyList<YunusGezgin> animals = game.All<YunusGezgin>();
        game.Play(0.5f);
        Assert.All(animals, animal => Assert.Equal(!animal.yunus, animal.Figure.Active));
        CarCevresel first = game.One<CarCevresel>();
        game.PlayUntil(() => pool.Any(car => car.Node.Active), limit: 15);
        BosAraba pooled = pool.First(car => car.Node.Active);

        // Watch stands first because && would skip its assertions for as long as the pooled car is
        // active.
        game.PlayUntil(() => Watch() && !pooled.Node.Active, limit: 110);
        Assert.Equal(0, pooled.Node.DistanceTo(pooled.spawner), 2);
        game.Play(20);
        Assert.True(first.IsDestroyed);
        Assert.All(animals, animal => Assert.True(animal.Figure.Active));

        bool Watch()
        {
            Assert.False(pool[0].Node.Active);
            foreach (CarCevresel car in Engine.Stage.Running<CarCevresel>())
            {
                Assert.InRange(car.Node.Position.Z, -104, -98);
                // A positive dot product puts the exit less than 90 degrees off the car's nose.
                Assert.True(Vector3.Dot(car.Node.Forward, car._cikis.Position - car.Node.Position) > 0, "a car drives backwards");
            }

            Assert.All(animals, animal => Assert.True(IslandPlan.Of(1).Coast.Inland(new Place(animal.Node.Position).Flat) < 0));
            return true;
        }
    }

    [Fact]
    public void ThePhotographerKeepsUpAndJetSkisJumpTheSurf()
    {
        using GameDriver game = GameDriver.InCamp();
        FotocuFollower photographer = game.One<FotocuFollower>();
        Vector3 start = photographer._target.Position;
        game.PlayUntil(() => Vector3.Distance(start, photographer._target.Position) > 20);
        game.PlayUntil(() => photographer.Node.DistanceTo(photographer._target) < 7, limit: 30);

        foreach (Node spawn in GemiManager.Instance.spawnareas.Skip(1))
        {
            Node jetSki = Arabam.LaunchJetSki(spawn, GemiManager.Instance.teleportareas[0]).Node;
            // For a forward vector of length one, 0.49 is a climb of about 29 degrees; the next
            // wait wants the nose level again.
            game.PlayUntil(() => jetSki.Forward.Y > 0.49f, limit: 5);
            game.PlayUntil(() => MathF.Abs(jetSki.Forward.Y) < 0.01f, limit: 3);
        }
    }

    [Theory]
    [MemberData(nameof(SceneLintTests.AllAges), MemberType = typeof(SceneLintTests))]
    public void SceneryIsLeanAndItsShadeLiesOnTheLand(int age)
    {
        using GameDriver game = GameDriver.InCamp(save => Presets.FirstTent(save, age));
        IslandMeshes meshes = IslandMeshes.Of(age);
        IEnumerable<Mesh> all = [meshes.Ground, .. meshes.Scenery, .. meshes.Meadows.Values];
        // Three indices make a triangle, and a mesh with a distant version counts by that one. The
        // lower limit of 1 rejects an empty island.
        Assert.InRange(all.Sum(mesh => (mesh.Distant ?? mesh).Indices.Count / 3), 1, 46_000);

        Node? shade = game.One<ShadowMaker>().Node.SingleOrDefault();
        Assert.Equal(age < 5, shade is not null);
        // At age 5 there is no shade, so the list is empty and nothing is checked.
        Assert.All(
            shade?.Get<Model>().Mesh.Vertices ?? [],
            corner => Assert.True(IslandPlan.Of(age).Coast.Inland(new Place(shade!.ToWorld(corner.Position)).Flat) > 0));
    }
}
