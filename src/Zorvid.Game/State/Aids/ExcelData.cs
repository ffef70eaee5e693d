namespace Zorvid.Game;

/// <summary>The rows of the balance log.</summary>
public sealed class ExcelData
{
    public bool GenerateExcelFile = true;
    public List<ExcelColumns> excelRows = [];

    public void AddData(int level, string name, float cost, float moneyBeforeSkillGrow, float incomeInSecond) =>
        excelRows.Add(new ExcelColumns(level, name, cost, moneyBeforeSkillGrow, incomeInSecond));
}

/// <summary>One purchase in the balance log.</summary>
public sealed record ExcelColumns(int level, string Name, float cost, float moneyBeforeSkillGrow, float incomeInSecond);

/// <summary>Binds the balance log's rows, empty at each load.</summary>
public sealed class ExcelDataInstaller
{
    private readonly ExcelData excelAsset = new();

    public void InstallBindings(Container container) => container.Bind(excelAsset);
}
