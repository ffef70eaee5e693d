/*
 * Uses reflection to check that the scene is wired completely: no field declared as non-null may
 * be null in a running game, and every concrete component type must turn up in the loader, the
 * project or a built game.
 */
using System.Reflection;

namespace Zorvid.Tests;

public class SceneWiringTests
{
    private readonly NullabilityInfoContext nullability = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_reference_that_the_scene_must_set_is_set(bool debug)
    {
        using var game = TestGame.Start(new GameSetup { Debug = debug, Data = data => Saves.FullyBuilt(data) });
        game.Run(5);

        // GetFields yields public fields, so private ones are not checked.
        var unset = game.Scene.FindAll<Component>().SelectMany(component => component.GetType().GetFields()
            .Where(field => !field.IsStatic && IsUnset(field.GetValue(component), nullability.Create(field)))
            .Select(field => $"{component.GetType().Name}.{field.Name}"));
        Assert.Empty(unset.Distinct());
    }

    [Fact]
    public void Every_component_of_the_rules_is_somewhere_in_the_game()
    {
        using var game = TestGame.Start(new GameSetup { Debug = true, StayInLoader = true });
        var used = game.Scene.FindAll<Component>().Concat(game.Host.Project.FindAll<Component>())
            .Select(component => component.GetType()).ToHashSet();
        using var built = TestGame.Start(new GameSetup { Debug = true, Data = data => Saves.FullyBuilt(data) });
        built.Run(35);
        used.UnionWith(built.Scene.FindAll<Component>().Select(component => component.GetType()));

        // Made on the spot, for effects that last a few seconds.
        used.Add(typeof(destroyer));
        Assert.Empty(
            typeof(DataHolder).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract).Except(used));
    }

    /// <summary>
    /// A null counts as unset if its declaration forbids null. An array is searched item by item
    /// against its element type, so a Node[] with one null in it is unset, while a Node?[] with the
    /// same content is not.
    /// </summary>
    private static bool IsUnset(object? value, NullabilityInfo declared) => value is null
        ? declared.ReadState == NullabilityState.NotNull
        : value is object?[] items && items.Any(item => IsUnset(item, declared.ElementType!));
}
