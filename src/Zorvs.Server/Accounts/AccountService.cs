using Zorvs.Server.Mail;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Accounts;

/// <summary>
/// Accounts and sessions, all in the database: PBKDF2 password hashes, random session tokens and reset codes
/// stored only as hashes, and counters in the database that slow down sources failing to sign in, by client address
/// rather than by account, so nobody can lock an owner out by failing on purpose; sign-ups are limited per address
/// and reset mails per address and per account. Every limit is checked by reading alone before a request takes a
/// place in the hashing line (<see cref="PasswordWork"/>) or writes anything, so a refused request costs one read.
/// </summary>
public sealed class AccountService(IStoreEngine store, ServerSettings settings, TimeProvider clock, IMailSender mail, PasswordWork hashing)
{
    private readonly Lazy<string> dummyHash = new(() => PasswordHasher.Hash(Secrets.NewToken(), settings.PasswordIterations));

    private readonly SourceLimits signInLimits = new(
        new AttemptRule("signin-address", settings.SignInAddressAttempts, TimeSpan.FromMinutes(settings.SignInAddressWindowMinutes), TimeSpan.FromSeconds(settings.SignInDelaySeconds)),
        new AttemptRule("signin-source", settings.SignInAttempts, TimeSpan.FromMinutes(settings.SignInWindowMinutes), TimeSpan.FromSeconds(settings.SignInDelaySeconds)),
        new AttemptRule("signin-email", settings.SignInEmailAttempts, TimeSpan.FromMinutes(settings.SignInEmailWindowMinutes), TimeSpan.Zero));

    // Known as long as a session signed in from there may be kept alive by use, and a day beyond, so a device whose
    // session the cap ends still goes ahead when it signs in again.
    private readonly KnownSources knownSources = new(settings.SessionMaxDays + 1);

    private readonly SessionLife sessionLife = new(settings);

    private readonly SourceLimits resetLimits = new(
        new AttemptRule("reset-address", settings.ResetMailsPerAddressPerHour, TimeSpan.FromHours(1), TimeSpan.Zero),
        new AttemptRule("reset-source", settings.ResetMailsPerHour, TimeSpan.FromHours(1), TimeSpan.Zero),
        new AttemptRule("reset-email", settings.ResetMailsPerEmailPerHour, TimeSpan.FromHours(1), TimeSpan.Zero));

    private readonly CountLimit resetCeiling = new(
        new AttemptRule("reset-account", settings.ResetMailsPerAccountPerHour, TimeSpan.FromHours(1), TimeSpan.Zero));

    private readonly CountLimit signUpLimit = new(
        new AttemptRule("signup-address", settings.SignUpsPerAddress, TimeSpan.FromMinutes(settings.SignUpWindowMinutes), TimeSpan.Zero));

    /// <summary>
    /// Creates an account from <paramref name="origin"/> and signs it in; errors "invalid", "email-exists", "busy"
    /// and, once the address has used up its sign-ups, "too-many-attempts" with the wait. Every sign-up let through
    /// counts, taken or not; a refused one counts nothing.
    /// </summary>
    public async Task<AccountResult> SignUpAsync(string email, string password, ClientOrigin origin, CancellationToken cancellation)
    {
        email = EmailRule.Normalize(email);
        if (!EmailRule.IsValidEmail(email) || !EmailRule.IsValidPassword(password))
            return AccountResult.Refused("invalid");
        var wait = await store.InTransactionAsync(write: false, tx => signUpLimit.WaitAsync(tx, origin.Address, NowMs), cancellation);
        if (wait > TimeSpan.Zero)
            return AccountResult.Throttled(wait);
        using var place = hashing.Enter(new PlaceClaim(origin.Network, Secrets.HashOf(email), Known: false));
        if (place is null)
            return AccountResult.Busy;
        await PruneIfDueAsync(signUpLimit, cancellation);
        wait = await store.InTransactionAsync(write: true, tx => signUpLimit.ReserveAsync(tx, origin.Address, NowMs), cancellation);
        if (wait > TimeSpan.Zero)
            return AccountResult.Throttled(wait);
        var (ran, hash) = await place.RunAsync(() => PasswordHasher.Hash(password, settings.PasswordIterations), cancellation);
        if (!ran)
        {
            await store.InTransactionAsync(write: true, async tx => { await signUpLimit.UndoAsync(tx, origin.Address); return 0; }, CancellationToken.None);
            return AccountResult.Busy;
        }
        string uid = Secrets.NewUid();
        return await store.InTransactionAsync(write: true, async tx =>
        {
            int added = await tx.ExecuteAsync(
                "INSERT INTO accounts (uid, email, password_hash, created_ms) VALUES (@uid, @email, @hash, @now) ON CONFLICT (email) DO NOTHING",
                ("uid", uid), ("email", email), ("hash", hash), ("now", NowMs));
            return added == 0 ? AccountResult.Refused("email-exists") : await NewSessionAsync(tx, uid, email);
        }, cancellation);
    }

    /// <summary>
    /// Signs in from <paramref name="origin"/>; errors "wrong-credentials" and, while that address has to wait,
    /// "too-many-attempts" with the wait; "busy" when the hashing line has no place for it. Unknown and known
    /// e-mails take the same steps. An address that has signed in to the account before goes ahead in the line.
    /// </summary>
    public async Task<AccountResult> SignInAsync(string email, string password, ClientOrigin origin, CancellationToken cancellation)
    {
        email = EmailRule.Normalize(email);
        string address = origin.Address;
        var (wait, account, known) = await store.InTransactionAsync(write: false, async tx =>
        {
            var wait = await signInLimits.WaitAsync(tx, address, email, NowMs);
            if (wait > TimeSpan.Zero)
                return (wait, ((string Uid, string Hash)?)null, false);
            var rows = await tx.QueryAsync("SELECT uid, password_hash FROM accounts WHERE email = @email",
                r => (Uid: r.GetString(0), Hash: r.GetString(1)), ("email", email));
            return (wait, rows.Count == 0 ? ((string Uid, string Hash)?)null : rows[0], await knownSources.IsKnownAsync(tx, address, email, NowMs));
        }, cancellation);
        if (wait > TimeSpan.Zero)
            return AccountResult.Throttled(wait);
        using var place = hashing.Enter(new PlaceClaim(origin.Network, Secrets.HashOf(email), known));
        if (place is null)
            return AccountResult.Busy;
        await PruneIfDueAsync(signInLimits, cancellation);
        await PruneIfDueAsync(knownSources, cancellation);
        wait = await store.InTransactionAsync(write: true, tx => signInLimits.ReserveAsync(tx, address, email, NowMs), cancellation);
        if (wait > TimeSpan.Zero)
            return AccountResult.Throttled(wait);
        // An unknown address costs the same hashing time, so timing does not tell which addresses exist.
        var (ran, verified) = await place.VerifyAsync(() => PasswordHasher.Verify(password, account?.Hash ?? dummyHash.Value), cancellation);
        if (!ran)
        {
            await store.InTransactionAsync(write: true, async tx => { await signInLimits.UndoAsync(tx, address, email); return 0; }, CancellationToken.None);
            return AccountResult.Busy;
        }
        if (!verified || account is null)
            return AccountResult.Refused("wrong-credentials");
        return await store.InTransactionAsync(write: true, async tx =>
        {
            await signInLimits.ReleaseAsync(tx, address, email);
            await knownSources.RememberAsync(tx, address, email, NowMs);
            await tx.ExecuteAsync("DELETE FROM sessions WHERE uid = @uid AND expires_ms <= @now", ("uid", account.Value.Uid), ("now", NowMs));
            return await NewSessionAsync(tx, account.Value.Uid, email);
        }, cancellation);
    }

    /// <summary>
    /// The account of a valid session token, or null. Each use moves the session's end to <see cref="ServerSettings.SessionDays"/>
    /// from now, within its cap (<see cref="SessionLife"/>); the write that does it comes at most once a day.
    /// </summary>
    public async Task<SessionUser?> AuthenticateAsync(string token, CancellationToken cancellation)
    {
        string hash = Secrets.HashOf(token);
        long now = NowMs;
        var rows = await store.InTransactionAsync(write: false, tx => tx.QueryAsync(
            "SELECT a.uid, a.email, s.expires_ms FROM sessions s JOIN accounts a ON a.uid = s.uid WHERE s.token_hash = @hash AND s.expires_ms > @now",
            r => (Uid: r.GetString(0), Email: r.GetString(1), StoredEnd: r.GetInt64(2)), ("hash", hash), ("now", now)), cancellation);
        if (rows is not [var session])
            return null;
        long? signedIn = SessionToken.SignedInMs(token);
        long storedEnd = session.StoredEnd;
        if (sessionLife.ExtendedEnd(signedIn, storedEnd, now) is { } extended)
        {
            // Never shortens an end another instance has moved further, nor brings back a revoked session.
            await store.InTransactionAsync(write: true, tx => tx.ExecuteAsync(
                "UPDATE sessions SET expires_ms = @end WHERE token_hash = @hash AND expires_ms > @now AND expires_ms < @end",
                ("end", extended), ("hash", hash), ("now", now)), cancellation);
            storedEnd = extended;
        }
        long end = sessionLife.EndOf(signedIn, storedEnd);
        return end > now ? new SessionUser(session.Uid, session.Email, DateTimeOffset.FromUnixTimeMilliseconds(end)) : null;
    }

    /// <summary>Revokes a session token.</summary>
    public Task SignOutAsync(string token, CancellationToken cancellation) =>
        store.InTransactionAsync(write: true, tx => tx.ExecuteAsync("DELETE FROM sessions WHERE token_hash = @hash", ("hash", Secrets.HashOf(token))), cancellation);

    /// <summary>
    /// Mails a reset link based on <paramref name="linkBase"/> to a known address, at most a few an hour for each
    /// client address and for each account, whoever asks. Says nothing about whether the address is known: the
    /// caller answers the same either way.
    /// </summary>
    public async Task RequestResetAsync(string email, ClientOrigin origin, string linkBase, CancellationToken cancellation)
    {
        email = EmailRule.Normalize(email);
        if (!EmailRule.IsValidEmail(email))
            return;
        string address = origin.Address;
        var (allowed, uid) = await store.InTransactionAsync(write: false, async tx =>
        {
            if (await resetLimits.WaitAsync(tx, address, email, NowMs) > TimeSpan.Zero)
                return (false, null);
            var uid = await tx.ScalarAsync("SELECT uid FROM accounts WHERE email = @email", ("email", email)) as string;
            return (uid is null || await resetCeiling.WaitAsync(tx, uid, NowMs) == TimeSpan.Zero, uid);
        }, cancellation);
        if (!allowed)
            return;
        string code = Secrets.NewToken();
        await PruneIfDueAsync(resetLimits, cancellation);
        await PruneIfDueAsync(resetCeiling, cancellation);
        bool send = await store.InTransactionAsync(write: true, async tx =>
        {
            if (await resetLimits.ReserveAsync(tx, address, email, NowMs) > TimeSpan.Zero)
                return false;
            if (uid is null)
                return false;
            if (await resetCeiling.ReserveAsync(tx, uid, NowMs) > TimeSpan.Zero)
            {
                await resetLimits.UndoAsync(tx, address, email);
                return false;
            }
            await tx.ExecuteAsync("DELETE FROM reset_codes WHERE expires_ms <= @now", ("now", NowMs));
            await tx.ExecuteAsync("INSERT INTO reset_codes (code_hash, uid, expires_ms) VALUES (@hash, @uid, @expires)",
                ("hash", Secrets.HashOf(code)), ("uid", uid), ("expires", NowMs + (long)TimeSpan.FromMinutes(settings.ResetCodeMinutes).TotalMilliseconds));
            return true;
        }, cancellation);
        if (send)
            await mail.SendAsync(ResetMail.For(email, code, linkBase, settings.ResetCodeMinutes), cancellation);
    }

    /// <summary>
    /// Sets a new password with a reset code, once; every session of the account ends. Errors "invalid",
    /// "invalid-code" and "busy". A code is looked up before its password is hashed, so guesses take no place in
    /// line; a live code's holder, having shown the account's mail, goes ahead in it.
    /// </summary>
    public async Task<string?> ConfirmResetAsync(string code, string password, ClientOrigin origin, CancellationToken cancellation)
    {
        if (!EmailRule.IsValidPassword(password))
            return "invalid";
        string codeHash = Secrets.HashOf(code);
        if (await store.InTransactionAsync(write: false, tx => tx.ScalarAsync("SELECT uid FROM reset_codes WHERE code_hash = @hash AND expires_ms > @now",
                ("hash", codeHash), ("now", NowMs)), cancellation) is null)
            return "invalid-code";
        using var place = hashing.Enter(new PlaceClaim(origin.Network, codeHash, Known: true));
        if (place is null)
            return AccountResult.BusyError;
        var (ran, hash) = await place.RunAsync(() => PasswordHasher.Hash(password, settings.PasswordIterations), cancellation);
        if (!ran)
            return AccountResult.BusyError;
        return await store.InTransactionAsync(write: true, async tx =>
        {
            var uid = await tx.ScalarAsync("DELETE FROM reset_codes WHERE code_hash = @hash AND expires_ms > @now RETURNING uid",
                ("hash", codeHash), ("now", NowMs)) as string;
            if (uid is null)
                return "invalid-code";
            await tx.ExecuteAsync("UPDATE accounts SET password_hash = @hash WHERE uid = @uid", ("hash", hash), ("uid", uid));
            await tx.ExecuteAsync("DELETE FROM sessions WHERE uid = @uid", ("uid", uid));
            await tx.ExecuteAsync("DELETE FROM reset_codes WHERE uid = @uid", ("uid", uid));
            return null;
        }, cancellation);
    }

    private long NowMs => clock.GetUtcNow().ToUnixTimeMilliseconds();

    // In a transaction of its own, so the request's reservation does not hold its rows' locks behind the sweep.
    private async Task PruneIfDueAsync(AttemptLimits limits, CancellationToken cancellation)
    {
        long now = NowMs;
        if (limits.PruneDue(now))
            await store.InTransactionAsync(write: true, async tx => { await limits.PruneAsync(tx, now); return 0; }, cancellation);
    }

    private async Task<AccountResult> NewSessionAsync(StoreTransaction tx, string uid, string email)
    {
        long now = NowMs;
        string token = SessionToken.New(now);
        await tx.ExecuteAsync("INSERT INTO sessions (token_hash, uid, expires_ms) VALUES (@hash, @uid, @expires)",
            ("hash", Secrets.HashOf(token)), ("uid", uid), ("expires", sessionLife.FirstEnd(now)));
        return new AccountResult(uid, email, token, null);
    }
}
