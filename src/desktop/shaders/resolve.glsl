// One triangle over the whole target, averaging the samples of each pixel.
#ifdef VERTEX
void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
#else
uniform sampler2DMS uPicture;
out vec4 oColor;

void main() {
  vec4 sum = vec4(0.0);
  for (int i = 0; i < SAMPLES; i++) sum += texelFetch(uPicture, ivec2(gl_FragCoord.xy), i);
  oColor = sum / float(SAMPLES);
}
#endif
