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

-- How many players have a score, found without counting them one by one. A node is a level and a bucket,
-- (level << 32) | (score >> level), and holds the players whose score falls in that bucket. A score has one bucket on each
-- of the 31 levels, so a player's score changes at most 62 nodes, and the players above a score are the sum of at most 31.
CREATE TABLE IF NOT EXISTS score_levels (level INTEGER PRIMARY KEY);
INSERT OR IGNORE INTO score_levels (level) VALUES
  (0), (1), (2), (3), (4), (5), (6), (7), (8), (9), (10), (11), (12), (13), (14), (15),
  (16), (17), (18), (19), (20), (21), (22), (23), (24), (25), (26), (27), (28), (29), (30);

CREATE TABLE IF NOT EXISTS score_tree (
  node    INTEGER PRIMARY KEY,
  players INTEGER NOT NULL
);

CREATE TRIGGER IF NOT EXISTS score_tree_on_insert AFTER INSERT ON accounts BEGIN
  INSERT INTO score_tree (node, players) SELECT (level << 32) | (NEW.score >> level), 1 FROM score_levels WHERE true
  ON CONFLICT (node) DO UPDATE SET players = players + 1;
END;

CREATE TRIGGER IF NOT EXISTS score_tree_on_update AFTER UPDATE OF score ON accounts WHEN OLD.score <> NEW.score BEGIN
  UPDATE score_tree SET players = players - 1
  WHERE node IN (SELECT (level << 32) | (OLD.score >> level) FROM score_levels WHERE OLD.score >> level <> NEW.score >> level);
  INSERT INTO score_tree (node, players)
  SELECT (level << 32) | (NEW.score >> level), 1 FROM score_levels WHERE OLD.score >> level <> NEW.score >> level
  ON CONFLICT (node) DO UPDATE SET players = players + 1;
END;

CREATE TRIGGER IF NOT EXISTS score_tree_on_delete AFTER DELETE ON accounts BEGIN
  UPDATE score_tree SET players = players - 1
  WHERE node IN (SELECT (level << 32) | (OLD.score >> level) FROM score_levels);
END;
