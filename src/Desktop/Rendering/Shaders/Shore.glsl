// Writes depth and distance from the shore into the map of the water.

#ifdef VERTEX
uniform vec3 window; // the map's centre, and one over its side
layout(location = 0) in vec4 placeAndValues;
out vec2 values;

void main() {
  values = placeAndValues.zw;
  gl_Position = vec4((placeAndValues.xy - window.xy) * window.z * 2.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 values;
out vec4 result;

void main() {
  result = vec4(values, 1.0, 1.0);
}
#endif
