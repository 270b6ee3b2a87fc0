namespace PebbleCat.Game;

static class CatTable
{
    /// <summary>A lookup by cat id, from rows that list their cats with spaces between. A cat in two rows is a fault.</summary>
    public static Dictionary<string, T> Of<T>(params (string CatIds, T Value)[] rows) =>
        rows.SelectMany(row => row.CatIds.Split(' '), (row, catId) => (catId, row.Value)).ToDictionary();
}
