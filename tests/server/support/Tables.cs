using Microsoft.Data.Sqlite;

namespace Nuva.Server.Tests;

/// <summary>Reaches a database file behind the server's back.</summary>
sealed class Tables(string file)
{
    public List<string> Names => Query("SELECT name FROM sqlite_master WHERE type = 'table' AND name LIKE '%Row'");

    public string Dump() => string.Join('\n', Names.SelectMany(table => Query($"SELECT '{table}', * FROM {table}")));

    /// <summary>Each row as its cells joined by bars. Foreign keys are not enforced.</summary>
    public List<string> Query(string sql)
    {
        using var connection = new SqliteConnection(DatabaseFile.ConnectionString(file) + ";Foreign Keys=False");
        connection.Open();
        using var reader = new SqliteCommand(sql, connection).ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        return rows;
    }
}
