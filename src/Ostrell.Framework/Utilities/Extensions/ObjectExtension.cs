using System.Reflection;

namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Any object as JSON, and the copy of one object's members into another.</summary>
public static class ObjectExtension
{
    public static string ToJSON(this object? obj) => Json.Serialize(obj);

    /// <summary>Shallow copy of the public properties, then the public fields, that both objects have under the same name.</summary>
    public static void CopyPropertiesTo(this object source, object dest)
    {
        var properties = dest.GetType().GetProperties().Where(property => property.CanWrite).ToList();
        foreach (var from in source.GetType().GetProperties().Where(IsReadable))
        {
            properties.Find(to => to.Name == from.Name)?.SetValue(dest, from.GetValue(source));
        }

        var fields = dest.GetType().GetFields().Where(IsWritable).ToList();
        foreach (var from in source.GetType().GetFields())
        {
            fields.Find(to => to.Name == from.Name)?.SetValue(dest, from.GetValue(source));
        }
    }

    private static bool IsReadable(PropertyInfo property) => property.CanRead && property.GetIndexParameters().Length == 0;

    // The runtime lets reflection set a read-only field of an instance, but not of a class.
    private static bool IsWritable(FieldInfo field) => field is not ({ IsLiteral: true } or { IsStatic: true, IsInitOnly: true });
}
