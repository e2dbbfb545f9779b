/*
 * Caches one preference behind typed properties for whole numbers, flags, floats and strings. A
 * getter first calls its Refresh method, which asks Preferences only while the field still holds
 * its unread mark, so a default has to be set before the first read to count. A setter compares
 * with the getter's result and writes only on a difference. Each type has its own field and
 * default, except that flags share the whole number's.
 */
namespace Vaulters.Run;

/// <summary>One key of the preferences: read once, kept in memory, and written only when it changes.</summary>
public sealed class PrefsValue
{
    /// <summary>
    /// Marks a number as not read yet, so a stored -1 is fetched again on each access.
    /// </summary>
    private const int NotRead = -1;

    private int intValue = NotRead;
    private float floatValue = NotRead;
    private string stringValue = "";

    public PrefsValue(string key, int defaultValue) => (PrefsName, DefaultIntValue) = (key, defaultValue);

    public PrefsValue(string key, bool defaultValue) : this(key, defaultValue ? 1 : 0)
    {
    }

    public PrefsValue(string key, float defaultValue) => (PrefsName, DefaultFloatValue) = (key, defaultValue);

    public PrefsValue(string key, string defaultValue) => (PrefsName, DefaultStringValue) = (key, defaultValue);

    public string PrefsName { get; set; }

    /// <summary>The default of whole numbers and, as 1 or 0, of flags.</summary>
    public int DefaultIntValue { get; set; }

    public float DefaultFloatValue { get; set; }

    public string DefaultStringValue { get; set; } = "";

    public int ValueInt
    {
        get
        {
            RefreshValueInt();
            return intValue;
        }
        set
        {
            // The comparison loads the stored value or the default first: with default 5 and
            // nothing stored, setting 5 writes nothing and setting 6 writes 6.
            if (value != ValueInt)
                Preferences.SetInt(PrefsName, intValue = value);
        }
    }

    /// <summary>True only when exactly 1 is stored.</summary>
    public bool ValueBool
    {
        get => ValueInt == 1;
        set => ValueInt = value ? 1 : 0;
    }

    public float ValueFloat
    {
        get
        {
            RefreshValueFloat();
            return floatValue;
        }
        set
        {
            // float.Epsilon is the smallest positive float, so nearly any difference counts as a
            // change.
            if (MathF.Abs(value - ValueFloat) > float.Epsilon)
                Preferences.SetFloat(PrefsName, floatValue = value);
        }
    }

    public string ValueString
    {
        get
        {
            RefreshValueString();
            return stringValue;
        }
        set
        {
            if (value != ValueString)
                Preferences.SetString(PrefsName, stringValue = value);
        }
    }

    public int GetInt(int defaultValue)
    {
        // Replaces the default for later reads too, but does not alter a value already in memory.
        DefaultIntValue = defaultValue;
        return ValueInt;
    }

    public bool GetBool(bool defaultValue) => GetInt(defaultValue ? 1 : 0) == 1;

    public float GetFloat(float defaultValue)
    {
        DefaultFloatValue = defaultValue;
        return ValueFloat;
    }

    public string GetString(string defaultValue)
    {
        DefaultStringValue = defaultValue;
        return ValueString;
    }

    public void SetInt(int value) => ValueInt = value;

    public void SetBool(bool value) => ValueBool = value;

    public void SetFloat(float value) => ValueFloat = value;

    public void SetString(string value) => ValueString = value;

    public void RefreshValueInt()
    {
        if (intValue == NotRead)
            intValue = Preferences.GetInt(PrefsName, DefaultIntValue);
    }

    public void RefreshValueFloat()
    {
        if (floatValue == NotRead)
            floatValue = Preferences.GetFloat(PrefsName, DefaultFloatValue);
    }

    public void RefreshValueString()
    {
        // Null or empty text counts as unread, so it is asked for again on each read.
        if (string.IsNullOrEmpty(stringValue))
            stringValue = Preferences.GetString(PrefsName, DefaultStringValue);
    }
}
