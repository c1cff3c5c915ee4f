namespace Engine;

/// <summary>A member of a <see cref="SlotList{T}"/>: it keeps its own index there, -1 while it is in none.</summary>
internal interface ISlotted
{
    int slot { get; set; }
}
