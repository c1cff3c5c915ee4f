namespace Game;

/// <summary>
/// A record of persisted state: a component that knows its own keys and loads and saves itself through
/// <see cref="DB"/>. The data centre discovers it (<see cref="setUpInitialsAwake"/>), loads it once at start-up and
/// saves it at the saving moments; in between, the fields in memory are the truth.
/// </summary>
public class DataObject : Loggable
{
    /// <summary>Switches the detailed trace lines of the table operations.</summary>
    public bool isLogDetailed;

    public virtual void setUpInitialsAwake() { }
    public virtual void loadData() { }
    public virtual void saveData() { }
    public virtual void updateData() { }
    public virtual void resetData() { }
    /// <summary>Clears the values that live for one game only.</summary>
    public virtual void resetForNewGameData() { }

    public void load()
    {
        loadData();
        log("This data object loaded.");
    }

    /// <summary>Writes every key of the record as one transaction (or as part of the one already open).</summary>
    public void save()
    {
        DB.inTransaction(saveData);
        log("This data object saved.");
    }

    public void update()
    {
        updateData();
        log("This data object updated.");
    }

    public void reset()
    {
        resetData();
        log("This data object reset.");
    }

    public void resetForNewGame()
    {
        resetForNewGameData();
        log("This data object reset for new game.");
    }
}
