namespace Quarrow.Glimline;

/// <summary>The conversion reporter of titles whose settings say "Glim_MidCore".</summary>
public sealed class MidCoreConversionReporter : ConversionReporter;
