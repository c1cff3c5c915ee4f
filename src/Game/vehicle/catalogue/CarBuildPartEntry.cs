namespace Game;

/// <summary>One collectable part of a car that is built from parts.</summary>
public sealed record CarBuildPartEntry
{
    /// <summary>A member name of <c>CarBuildData.CarBuildParts</c> (PART_01 … PART_10).</summary>
    public required string part { get; init; }
    /// <summary>The slot as the save knows it; only meaningful once the catalogue has passed its checks.</summary>
    public CarBuildData.CarBuildParts partID => EnumNames<CarBuildData.CarBuildParts>.tryParse(part, out var p) ? p : CarBuildData.CarBuildParts.PART_01;
    public required string name { get; init; }
    /// <summary>The piece of the model that appears once the part is collected; none for parts that sit out of sight.</summary>
    public CarModelPiece? piece { get; init; }
}
