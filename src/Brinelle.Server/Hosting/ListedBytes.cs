namespace Brinelle.Server.Hosting;

/// <summary>
/// What the rows of a list come to as text in a reply, counted from their lengths without reading them out, so that the
/// reply can hold its room before the list is built.
/// </summary>
public static class ListedBytes
{
    /// <param name="sql">The list's own query.</param>
    /// <param name="column">Its column that holds each row's text.</param>
    /// <param name="aroundBytes">What each row's other members and punctuation come to, at most.</param>
    public static long Of(Database db, string sql, object values, string column, int aroundBytes) => db.First<long>(
        $"SELECT IFNULL(SUM(length(CAST({column} AS BLOB)) + {aroundBytes}), 0) FROM ({sql})", values);
}
