namespace Vaulters.Engine.Text;

/// <summary>How a character takes part in the ordering of a line, under the names of Unicode's Annex #9.</summary>
public enum BidiClass : byte
{
    L, R, AL,
    EN, ES, ET, AN, CS, NSM, BN,
    B, S, WS, ON,
    LRE, LRO, RLE, RLO, PDF, LRI, RLI, FSI, PDI,
}
