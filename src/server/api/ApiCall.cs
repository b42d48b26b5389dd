namespace Qelvora.Server;

/// <summary>A request whose token has been checked, with the tables it works on.</summary>
public sealed class ApiCall(ApiRequest request, Tables db, Session session, DateTime now) : ApiRequest(request)
{
    public Tables Db => db;
    public Session Session => session;
    public Account Me => session.Account;

    /// <summary>The server's clock, in UTC.</summary>
    public DateTime Now => now;
}
