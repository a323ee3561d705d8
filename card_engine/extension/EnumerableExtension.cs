/*
 * Joins the masks of a whole sequence with bitwise or, starting from 0, so an empty sequence gives
 * 0.
 */
namespace engine.extension;

/// <summary>The union of many masks.</summary>
public static class EnumerableExtension
{
    public static ulong Combine<TObj>(this IEnumerable<TObj> objs) where TObj : IMask =>
        objs.Aggregate(0UL, static (union, obj) => union | obj.mask);
}
