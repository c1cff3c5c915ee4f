using Microsoft.Data.Sqlite;

namespace Game;

/// <summary>
/// All-or-nothing groups of writes. Groups nest: writes inside an inner group join the outermost one, which alone
/// commits, and a failure anywhere inside rolls the whole outermost group back.
/// </summary>
public sealed partial class SqliteSaveStore
{
    SqliteTransaction? transaction;
    int transactionDepth;
    bool transactionFailed;

    public bool isInTransaction => transaction != null;

    public void inTransaction(Action body)
    {
        if (transactionDepth == 0) startTransaction();
        transactionDepth++;
        bool done = false;
        try
        {
            body();
            done = true;
        }
        finally
        {
            if (!done) transactionFailed = true;
            if (--transactionDepth == 0) finishTransaction(commit: !transactionFailed);
        }
    }

    void startTransaction()
    {
        transaction = connection.BeginTransaction();
        transactionFailed = false;
        foreach (var cmd in commands) cmd.Transaction = transaction;
    }

    void finishTransaction(bool commit)
    {
        var t = transaction!;
        transaction = null;
        transactionDepth = 0;
        foreach (var cmd in commands) cmd.Transaction = null;
        try
        {
            if (commit) t.Commit(); else t.Rollback();
        }
        finally
        {
            t.Dispose();
        }
    }
}
