// A blue, see-through model with scan lines that climb it.

#define INSTANCED
#include Scene

#ifdef VERTEX
out vec4 glow;
out float scan;

void main() {
  vec3 point = worldPosition();
  vec3 normal = worldNormal();
  float edge = 1.0 - abs(dot(normal, normalize(eye - point)));
  float sun = max(dot(normal, toSun.xyz), 0.0);
  float brightness = sun * sun * 0.75 + (dot(vertexColor.rgb, vec3(0.4, 0.5, 0.1)) - 0.4) * 0.6 + edge * edge * edge * 0.7;
  glow = vec4(mix(vec3(0.06, 0.42, 1.0), vec3(0.70, 0.97, 1.0), clamp(brightness, 0.0, 1.0)), (0.70 + edge * 0.15) * tint.a);
  scan = point.y * 3.5 - fract(time * 1.2);
  gl_Position = viewProjection * vec4(point, 1.0);
}
#endif

#ifdef FRAGMENT
in vec4 glow;
in float scan;
out vec4 result;

void main() {
  result = vec4(glow.rgb + 0.09 * step(0.65, fract(scan)), 1.0) * glow.a;
}
#endif
