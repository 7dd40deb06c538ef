namespace PepperLagoon.Orbit;

/// <summary>Writes a request's body and content type from an input.</summary>
public interface IRequestResolver<in TInput>
{
    void Resolve(RequestInfo request, TInput input);
}
