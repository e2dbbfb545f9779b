namespace Tavrel.Serialization.Json;

/// <summary>A type that maps itself to and from a tree, in place of the mapping by fields.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    void Deserialize(PropertyTree tree);
}
