namespace Zorvid.Game;

/// <summary>Changes its vehicle between the normal look and the racing look of the speed boost.</summary>
public sealed class CarSpeedBonus : Component
{
    private const float RacingScale = 1.7f;

    public LevelData levelData = null!;

    private ISpeedBonus car = null!;

    public void EnableBoost() => StartRoutine(_EnableBoost());

    /// <summary>Back to the normal look. The trails stay until the vehicle's next reset.</summary>
    public void DisableBoost()
    {
        SetNormalRend();
        RecalculateCols(false);
    }

    public void SetNormalRend()
    {
        Node.LocalScale = car.meshes.startScale;
        ShowBody(car.meshes.mainRend, car.meshes.f1Rend);
    }

    /// <summary>Places the rear marker for one look or the other.</summary>
    public void RecalculateCols(bool toBoost)
    {
        var meshes = car.meshes;
        meshes.backPos.LocalPosition = toBoost ? meshes.backPos.LocalPosition with { Z = meshes.boostBackZ } : meshes.backStart;
    }

    protected override void OnCreate()
    {
        car = Node.Get<ISpeedBonus>();
        car.carSpeedBonus = this;
    }

    private IEnumerable<Wait> _EnableBoost()
    {
        car.touchBoost = false;
        car.glowParticle.SetActive(false);
        Node.LocalScale = new Vector3(RacingScale);
        car.meshes.f1Rend.SetMaterial(Random.Pick(levelData.f1Mats));
        ShowBody(car.meshes.f1Rend, car.meshes.mainRend);
        RecalculateCols(true);
        yield return Wait.Frame;
        car.meshes.SetTrails(true);
    }

    private void ShowBody(MeshRenderer shown, MeshRenderer hidden)
    {
        hidden.Node.SetActive(false);
        shown.Node.SetActive(true);
        car.thisRend = shown;
        shown.Material.SetFloat(car.matID, car.currentMud);
    }
}
