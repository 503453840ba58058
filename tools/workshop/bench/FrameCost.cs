namespace Linchpin.Workshop;

/// <summary>What one frame took.</summary>
/// <param name="UpdateMs">The whole update, the solver included.</param>
/// <param name="SolverMs">The solver's step; 0 in the one frame of six that has none.</param>
/// <param name="DrawMs">Drawing in software.</param>
/// <param name="Bytes">Allocated by update and drawing, beyond what the solver allocated.</param>
internal readonly record struct FrameCost(double UpdateMs, double SolverMs, double DrawMs, long Bytes);
