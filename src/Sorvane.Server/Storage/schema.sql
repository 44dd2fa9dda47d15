-- Times are milliseconds since 1970-01-01 UTC. Account ids and session tokens are kept only as SHA-256 hashes.

CREATE TABLE IF NOT EXISTS guests (
  cid_hash BLOB PRIMARY KEY,
  expires  INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS guests_by_expiry ON guests (expires);

CREATE TABLE IF NOT EXISTS accounts (
  id       INTEGER PRIMARY KEY AUTOINCREMENT,
  cid_hash BLOB NOT NULL UNIQUE,
  profile  TEXT NOT NULL,
  group_no INTEGER NOT NULL,
  score    INTEGER NOT NULL DEFAULT 0,
  created  INTEGER NOT NULL,
  updated  INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS accounts_by_score ON accounts (score DESC, id);
CREATE INDEX IF NOT EXISTS accounts_by_group ON accounts (group_no, score DESC, id);

CREATE TABLE IF NOT EXISTS sessions (
  id         INTEGER PRIMARY KEY,
  token_hash BLOB NOT NULL UNIQUE,
  account    INTEGER NOT NULL REFERENCES accounts,
  expires    INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions (account);

CREATE TABLE IF NOT EXISTS leagues (
  id   INTEGER PRIMARY KEY,
  ends INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS league_members (
  league  INTEGER NOT NULL REFERENCES leagues,
  account INTEGER NOT NULL REFERENCES accounts,
  score   INTEGER NOT NULL DEFAULT 0,
  paid    INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (league, account)
);
CREATE INDEX IF NOT EXISTS league_members_by_account ON league_members (account, league);

CREATE TABLE IF NOT EXISTS mail (
  id         INTEGER PRIMARY KEY,
  account    INTEGER NOT NULL REFERENCES accounts,
  is_product INTEGER NOT NULL,
  item       TEXT NOT NULL,
  count      INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS mail_by_account ON mail (account);

CREATE TABLE IF NOT EXISTS stages (
  is_challenge INTEGER NOT NULL,
  gid          INTEGER NOT NULL,
  record       TEXT NOT NULL,
  saves        INTEGER NOT NULL DEFAULT 1,
  PRIMARY KEY (is_challenge, gid)
);
