namespace Zorvid.Game;

/// <summary>The money guns that stand on a wash while double money runs.</summary>
public sealed class MoneyGunsEffect : Component
{
    /// <summary>The streams of notes.</summary>
    public Node[] effects = [];

    public void SetEffects(bool b)
    {
        foreach (var effect in effects)
            effect.SetActive(b);
    }
}
