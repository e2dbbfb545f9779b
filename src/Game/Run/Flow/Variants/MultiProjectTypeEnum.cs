namespace Vaulters.Run;

/// <summary>The sibling products that this one code base can be.</summary>
public enum MultiProjectTypeEnum
{
    Alder,
    Birch,
    Cedar,
    Damson,
    Elm,
    Fir,
    Ginkgo,
    Hazel,
    Ilex,
    Juniper,
    Kapok,
    Larch,
    Maple,
    Nutmeg,
    Olive,
    Unknown = 999,
}
