namespace Enlo;

/// <summary>How the device reaches the network. The names are sent in analytics events.</summary>
public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
