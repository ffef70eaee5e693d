namespace Zorvid.Game;

/// <summary>Marks a balance table as one that a spreadsheet export would include.</summary>
public interface IExcelWorksheetGenerator;
