"""An event-analytics service on this machine: prints its address, then one line for each request."""
import json
from http.server import BaseHTTPRequestHandler, HTTPServer

EVENTS = ["first_open", "app_open", "app_config", "session_start", "gameplay_time"]


class Service(BaseHTTPRequestHandler):
    def do_GET(self):
        print("GET", self.path)
        self.answer({
            "country": "DE", "trackingEndpoint": f"{address}/track", "platformId": 1, "timestamp": 1700000000000,
            "defaultEventsEnabled": True, "maxSessionLength": 3600,
            "defaultEvents": [{"ev": name, "en": True, "mts": -1, "mp": -1, "p": 1} for name in EVENTS],
        })

    def do_POST(self):
        print("POST", self.path, self.headers["Content-Type"], self.rfile.read(int(self.headers["Content-Length"])).decode())
        self.answer({})

    def answer(self, body):
        self.send_response(200)
        self.end_headers()
        self.wfile.write(json.dumps(body).encode())


server = HTTPServer(("127.0.0.1", 0), Service)
address = f"http://127.0.0.1:{server.server_port}"
print(address)
server.serve_forever()
