namespace Zorvid.Workbench;

/// <summary>One named picture: how the game starts, and what is done in it before the picture is taken.</summary>
internal sealed record Shot(string Name, GameSetup Setup, Action<TestGame> Play);

/// <summary>The pictures of one area of the game. Every implementation is found and shot.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

internal static class ShotAims
{
    /// <summary>Looks at a point, with a view that is twice the size high.</summary>
    public static void Frame(this TestGame game, Vector3 point, float size)
    {
        game.LookAt(point);
        game.Scene.Camera!.Size = size;
    }
}
