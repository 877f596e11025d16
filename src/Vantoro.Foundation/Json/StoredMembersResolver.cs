/*
 * Drops getter-only properties from the JSON contract unless the compiler generated the getter or
 * the declaring type. CreateProperty asks IsComputed about each member it maps, and an explicit
 * attribute such as [JsonProperty] overrides the answer.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vantoro.Foundation;

/// <summary>Leaves out read-only properties that are computed from other members.</summary>
internal sealed class StoredMembersResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
    {
        JsonProperty property = base.CreateProperty(member, serialization);
        // The |= keeps an ignore that the base resolver has already set.
        property.Ignored |= IsComputed(member) && !property.HasMemberAttribute;
        return property;
    }

    /// <summary>
    /// "int Total =&gt; a + b" counts as computed, but "int Total { get; }" does not, because the
    /// compiler marks an auto-property's getter as generated.
    /// </summary>
    private static bool IsComputed(MemberInfo member) =>
        member is PropertyInfo { CanWrite: false, GetMethod: { } getter, DeclaringType: { } owner }
        && !IsGenerated(getter)
        && !IsGenerated(owner);

    private static bool IsGenerated(MemberInfo member) =>
        member.IsDefined(typeof(CompilerGeneratedAttribute));
}
