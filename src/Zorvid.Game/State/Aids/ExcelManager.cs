namespace Zorvid.Game;

/// <summary>The balance log that every purchase reports to. Recording is switched off.</summary>
public sealed class ExcelManager
{
    public ExcelData asset { get; private set; } = null!;

    public void Construct(ExcelData _asset) => asset = _asset;

    /// <summary>Deliberately records nothing: a player's run would only fill memory with rows that nobody exports.</summary>
    public void AddData(int level, string name, float cost, float moneyBeforeSkillGrow, float incomeInSeconds) { }
}
