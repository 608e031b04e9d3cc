// A depth-of-field look for a picture without depth: sharp where the eye rests, at the centre, and softer towards the
// edges, by a blur whose reach grows with the distance from the centre.
// names: Shader/DOF_GUNIL
// vertex: screen
in vec2 uv;
out vec4 pixel;

uniform sampler2D _MainTex;
uniform float _FocusRadius = 0.18;
uniform float _Reach = 3.0;

void main() {
    vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0));
    float away = clamp((distance(uv, vec2(0.5)) - _FocusRadius) / (0.7 - _FocusRadius), 0.0, 1.0);
    vec2 step = texel * _Reach * away;
    vec4 sum = texture(_MainTex, uv) * 0.1513512;
    sum += (texture(_MainTex, uv + vec2(step.x, 0.0)) + texture(_MainTex, uv - vec2(step.x, 0.0))) * 0.1581081;
    sum += (texture(_MainTex, uv + vec2(0.0, step.y)) + texture(_MainTex, uv - vec2(0.0, step.y))) * 0.1581081;
    sum += (texture(_MainTex, uv + step) + texture(_MainTex, uv - step)) * 0.0540541;
    sum += (texture(_MainTex, uv + vec2(step.x, -step.y)) + texture(_MainTex, uv - vec2(step.x, -step.y))) * 0.0540541;
    pixel = sum;
}
