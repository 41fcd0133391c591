/*
 * Keeps the same name-plus-data shape as the other events, though its data holds no values.
 */
namespace Korvel.TYX.Internal;

internal readonly record struct TyxAppOpenedEvent(string name, TyxAppOpenedData data);
