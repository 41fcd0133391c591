/*
 * Payload without fields, so any two instances compare equal.
 */
namespace Korvel.TYX.Internal;

internal readonly record struct TyxAppOpenedData;
