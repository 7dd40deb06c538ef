namespace PepperLagoon.Orbit;

/// <summary>The bodies of event batches, sign-ins and JSON records.</summary>
public interface IOrbitRequestResolver
    : IRequestResolver<List<EventItem>>,
        IRequestResolver<LoginInfo>,
        IRequestResolver<ISerializableObject>;
