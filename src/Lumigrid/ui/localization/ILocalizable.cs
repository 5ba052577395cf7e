namespace VZ;

/// <summary>Something that shows a translated text, and is told when another language has been loaded.</summary>
public interface ILocalizable
{
    void SetLocalizationDirty();
}
