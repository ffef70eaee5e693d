namespace Zorvid.Game;

/// <summary>Plays a short effect on a wash building when it grows.</summary>
public sealed class EffectsManager : Component
{
    /// <summary>Indexed by world.</summary>
    public List<MapEffects> effects = [];

    /// <summary>The seconds for which an effect shows.</summary>
    public float waitTime = 1;

    public void InvokeEffect(int index, int map)
    {
        var effect = effects[map].Effects[index];
        effect.SetActive(true);
        After(waitTime, () => effect.SetActive(false));
    }

    protected override void OnFirstFrame()
    {
        foreach (var effect in effects.SelectMany(map => map.Effects))
            effect.SetActive(false);
    }
}
