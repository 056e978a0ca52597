namespace Pierside.Engine;

/// <summary>
/// What to do with each member of a <see cref="Roster{T}"/>. Visitors are structs, so the call is inlined.
/// </summary>
internal interface IVisitor<in T>
{
    void Visit(T member);
}
