namespace Tavrel;

/// <summary>A widget whose content can be read and written as a value.</summary>
public interface IContentContainer<T>
{
    T Content { get; set; }
}
