namespace Game;

/// <summary>Owned, it doubles every count-down as it starts; the time manager reads its bought flag.</summary>
public class StoreItem_DoubleTime : StoreItem_Classic
{
}
