using System.Collections;
using System.Reflection;

namespace Twofold.Engine.Core;

/// <summary>
/// After a template is copied, points the copy's references (fields and lists of objects,
/// transforms and components) that led into the template at the matching parts of the copy.
/// References to things outside the template are kept; lists are copied.
/// </summary>
internal static class TemplateReferences
{
    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = new();

    public static void Remap(Component component, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value == null) continue;
            if (map.TryGetValue(value, out var replacement)) field.SetValue(component, replacement);
            else if (value is IList list && IsReferenceList(field.FieldType)) field.SetValue(component, RemapList(list, map));
        }
    }

    static IList RemapList(IList list, Dictionary<object, object> map)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list) copy.Add(item != null && map.TryGetValue(item, out var r) ? r : item);
        return copy;
    }

    // Lists are copied, never shared between a template and its copies.
    static bool IsReferenceList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldsByType)
        {
            if (FieldsByType.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (!f.FieldType.IsValueType && f.FieldType != typeof(string)) fields.Add(f);
                }
            }
            return FieldsByType[type] = fields.ToArray();
        }
    }
}
