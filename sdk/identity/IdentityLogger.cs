/*
 * Gives the identity code one log context with two categories, which are looked up by name on each
 * access.
 */
using Korvel.Brannic.Core;

namespace Korvel.Identity.Diagnostics;

public static class IdentityLogger
{
    public static LogContext Context { get; } = new("IdentityLogger");

    public static LogCategory Auth => Context.GetOrCreateCategory("Auth").Reference;

    public static LogCategory StickyId => Context.GetOrCreateCategory("StickyId").Reference;
}
