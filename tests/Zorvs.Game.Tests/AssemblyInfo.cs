// The game keeps process-wide state (the live option store, the text language, single instances),
// so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
