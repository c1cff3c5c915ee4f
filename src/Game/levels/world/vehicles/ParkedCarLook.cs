using Engine;

namespace Game;

/// <summary>
/// How one catalogue car looks when it stands parked: its body paint, and everything else of it (trim, glass, lamps,
/// plain wheels: a parked car's wheels never turn) in one mesh of vertex colours, its contact shadow (drawn when the
/// sun casts no shadow maps), and the boxes it is solid in (the
/// body; and the wheels it stands on when it can be pushed); and a plain stand-in of its solid boxes for a car seen
/// from afar. Shared by every parked car of that model.
/// </summary>
public sealed record ParkedCarLook(CarEntry car, Mesh paint, Mesh body, Mesh shadow, Mesh far, IReadOnlyList<PropBox> solids, IReadOnlyList<PropBox> wheels);
