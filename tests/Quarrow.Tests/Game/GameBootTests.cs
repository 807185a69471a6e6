/*
 * Checks that starting the game again clears the static state of the game and content assemblies.
 * The test first looks for objects left behind by a running camp, then changes the value-type
 * fields and compares their texts before and after another start. Read-only fields and constants
 * are left out, as they are not reassigned.
 */
using System.Collections;
using System.Reflection;
using Quarrow.Content;
using Quarrow.Game;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game;

public sealed class GameBootTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Found by reflection, so that a new one without a reset fails here. The compiler's own caches are in types named "<...".
    private static readonly FieldInfo[] Variables =
    [
        .. new[] { typeof(GameBoot), typeof(GameContent) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Statics)).Where(field => field is { IsInitOnly: false, IsLiteral: false }),
    ];

    [Fact]
    public void NoStaticVariableOutlivesABoot()
    {
        using GameDriver game = GameDriver.InCamp();
        GameBoot.Start(Engine.Services, Engine.Content);
        // A reference may survive only as null or as an empty collection. Value types pass here
        // because the second half checks them.
        Assert.DoesNotContain(Variables, field => field.GetValue(null) is not (null or ValueType or ICollection { Count: 0 }));

        string[] fresh = Values();
        foreach (FieldInfo field in Variables.Where(field => field.FieldType.IsValueType))
        {
            // Each field gets a value unlike its fresh one. A new struct type needs its own case,
            // since Convert.ChangeType throws for types it can't convert to.
            field.SetValue(null, field.GetValue(null) switch
            {
                bool flag => !flag,
                Enum => Enum.ToObject(field.FieldType, 77),
                Vector2 => new Vector2(77),
                Vector3 => new Vector3(77),
                _ => Convert.ChangeType(77, field.FieldType),
            });
        }

        GameBoot.Start(Engine.Services, Engine.Content);
        Assert.Equal(fresh, Values());
    }

    private static string[] Values() =>
        [.. Variables.Select(field => $"{field.DeclaringType!.Name}.{field.Name} = {field.GetValue(null)}")];
}
